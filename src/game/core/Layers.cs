namespace LootLane.Game;

/// <summary>What each layer number means, for cameras, ray casts and contacts.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Full-screen backgrounds, behind the shop's models.</summary>
    public const int Backdrop = 4;

    /// <summary>The screens.</summary>
    public const int Gui = 5;

    /// <summary>Models shown over the screens.</summary>
    public const int Gui3D = 6;

    /// <summary>Panels that stay sharp above the blur.</summary>
    public const int GuiOverlay = 7;

    /// <summary>Vehicles, and obstacles that count as cars.</summary>
    public const int Player = 8;

    public const int Ground = 9;

    /// <summary>The carousels' models.</summary>
    public const int Shop = 10;

    public const int Ramp = 11;

    /// <summary>Flying copies of whatever was knocked away.</summary>
    public const int Throw = 12;

    /// <summary>The set in which a box is opened.</summary>
    public const int ItemBox = 13;

    /// <summary>Models shown over the panels of <see cref="GuiOverlay"/>.</summary>
    public const int GuiOverlay3D = 14;

    /// <summary>The dialog and the waiting clock, which cover those models too.</summary>
    public const int GuiModal = 15;

    /// <summary>The debug overlays, above everything.</summary>
    public const int Debug = 17;

    public const int TunnelEntrance = 18;
    public const int TunnelExit = 19;
    public const int Tutorial = 31;

    /// <summary>What the chase camera sees.</summary>
    public static LayerMask World =>
        LayerMask.Of(Default, Player, Ground, Ramp, Throw, TunnelEntrance, TunnelExit, Tutorial);
}
