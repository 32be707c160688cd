using LootLane.Game.Purchases;

namespace LootLane.Content;

/// <summary>Gives every vehicle and character of the catalogue its design.</summary>
public static class VehicleModels
{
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

    public static VehicleDesign DesignOf(VehicleData vehicle) => Designs.GetValueOrDefault(vehicle.id, Jalopy.Design);

    /// <summary>Registers the resources that the catalogue names.</summary>
    public static void Register(PurchasesManager catalogue)
    {
        foreach (var vehicle in catalogue.vehicles)
        {
            Resources.Register(vehicle.vehicleResourcesPath, () => VehicleRig.Template(vehicle.id, DesignOf(vehicle)));
            Resources.Register(vehicle.shopInfo.modelResourcesPath,
                () => VehicleRig.ShopModel(vehicle.id, DesignOf(vehicle)));
        }

        foreach (var character in catalogue.characters)
        {
            Resources.Register(character.skinResourcesPath, () => CharacterModels.DesignOf(character).Look);
            Resources.Register(character.shopInfo.modelResourcesPath, () => CharacterModels.ShopModel(character));
        }
    }
}
