/*
 * Links the catalogue's ids to designs and registers factories for the resource paths that the
 * catalogue gives. Register looks up each design at once, but leaves building the templates to the
 * factories. A vehicle without a design therefore fails during registration and not when its model
 * is first wanted.
 */
using LootLane.Game.Purchases;

namespace LootLane.Content;

/// <summary>Gives every vehicle and character of the catalogue its design.</summary>
public static class VehicleModels
{
    /// <summary>
    /// The keys must equal the catalogue's vehicle ids, including case.
    /// </summary>
    private static readonly Dictionary<string, VehicleDesign> Designs = new()
    {
        ["jalopy"] = Jalopy.Design,
        ["scooter"] = PizzaScooter.Design,
        ["icecream"] = IceCreamVan.Design,
        ["muscle"] = MuscleCar.Design,
        ["bathtub"] = Bathtub.Design,
        ["chopper"] = Chopper.Design,
        ["monster"] = MonsterTruck.Design,
        ["rocket"] = RocketCar.Design,
    };

    /// <exception cref="DataException">The catalogue names a vehicle that has no design.</exception>
    public static VehicleDesign DesignOf(VehicleData vehicle) => Designs.GetValueOrDefault(vehicle.id)
        ?? throw new DataException(PurchasesManager.File, $"vehicle {vehicle.id}: there is no such design");

    /// <summary>Registers the resources that the catalogue names.</summary>
    public static void Register(PurchasesManager catalogue)
    {
        foreach (var vehicle in catalogue.vehicles)
        {
            var design = DesignOf(vehicle);
            // The rules' vehicle and the shop model come from one design, so they cannot drift
            // apart in looks.
            Resources.Register(vehicle.vehicleResourcesPath, () => VehicleRig.Template(vehicle.id, design));
            Resources.Register(vehicle.shopInfo.modelResourcesPath, () => VehicleRig.ShopModel(vehicle.id, design));
        }

        foreach (var character in catalogue.characters)
        {
            // Looked up outside the factory, which then hands out this same look each time it
            // runs.
            var look = CharacterModels.DesignOf(character).Look;
            Resources.Register(character.skinResourcesPath, () => look);
            Resources.Register(character.shopInfo.modelResourcesPath, () => CharacterModels.ShopModel(character));
        }
    }
}
