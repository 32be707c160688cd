/*
 * Ties each character id of the catalogue to its design and builds the model that performs in the
 * garage. ShopModel takes the look, prop and act from DesignOf, lets Figure build the body, and
 * turns the act's joint functions into one looping clip. Figure's joint paths both find a joint
 * and, behind the name of the hips, name its track in the clip, so the names must stay in step.
 */
using LootLane.Game.Purchases;

namespace LootLane.Content;

/// <summary>The design of each character of the catalogue.</summary>
public static class CharacterModels
{
    private const string ShopState = "Shop";
    private const string Hips = "Figure";

    private static readonly Dictionary<string, CharacterDesign> Designs = new()
    {
        ["benny"] = Benny.Design,
        ["granny"] = Granny.Design,
        ["kit"] = CatBurglar.Design,
        ["chef"] = Chef.Design,
        ["raccoon"] = Raccoon.Design,
        ["captain"] = Captain.Design,
        ["robot"] = Robot.Design,
        ["baron"] = Baron.Design,
    };

    /// <exception cref="DataException">The catalogue names a character that has no design.</exception>
    public static CharacterDesign DesignOf(CharacterData character) => Designs.GetValueOrDefault(character.id)
        ?? throw new DataException(PurchasesManager.File, $"character {character.id}: there is no such design");

    /// <summary>The character standing on y = 0, up to 1.8 high, doing its act.</summary>
    public static Template ShopModel(CharacterData character) => new(character.id, model =>
    {
        var (look, prop, act) = DesignOf(character);
        model.AddChild(BlobShadow.Under(0.55f, 0.5f));
        var figure = model.AddChild(Figure.Build(Hips, look));
        // The figure's origin is at its hips, so lifting it by the leg length puts the soles on y
        // = 0.
        figure.LocalPosition = Vector3.UnitY * Figure.LegLength;
        // Undoing the arm's turn at time 0 leaves the prop in line with the torso at that moment;
        // afterwards it swings with the arm.
        figure.Find(Figure.RightArm)!.AddMesh("Prop", prop, -Vector3.UnitY * Figure.ArmReach).LocalRotation =
            Quaternion.Inverse(Rotations.Euler(act.RightArm(0)));

        var clip = new AnimationClip(ShopState, ShopAct.Seconds, loops: true)
            .Move(Hips, time => Vector3.UnitY * (Figure.LegLength + act.Hop(time)));
        (string, Func<float, Vector3>)[] joints =
        [
            (Figure.Torso, act.Torso), (Figure.Head, act.Head), (Figure.LeftArm, act.LeftArm),
            (Figure.RightArm, act.RightArm),
            (Figure.LeftLeg, act.LeftLeg), (Figure.RightLeg, act.RightLeg),
        ];
        foreach (var (joint, euler) in joints)
        {
            // The pose of time 0 is also set directly, so the figure has it before the clip first
            // moves a joint.
            figure.Find(joint)!.LocalEuler = euler(0);
            clip.Turn($"{Hips}/{joint}", euler);
        }

        model.Add(new Animator(new AnimatorGraph().State(ShopState, clip)));
    });
}
