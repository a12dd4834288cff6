using Canterbrook.Art.People;

namespace Canterbrook.Scenes.Story.Cast;

/// <summary>How each of the story's people looks: dressed for who they are, told apart at a glance.</summary>
internal static class Looks
{
    /// <summary>The old farm hand: sturdy, bearded, in a flat cap and overalls.</summary>
    public static PersonLook Henry { get; } = PersonLook.Townsfolk(3) with
    {
        Build = PersonBuild.Sturdy,
        Hat = Hats.FlatCap,
        Hair = Hairstyles.Receding,
        Beard = Hairstyles.FullBeard,
        Trousers = Legwear.Overalls,
        Boots = Footwear.WorkBoots,
    };

    /// <summary>The riding teacher: slim, in jodhpurs and riding boots, her hair in a bun.</summary>
    public static PersonLook Elena { get; } = PersonLook.Townsfolk(8) with
    {
        Build = PersonBuild.Slim,
        Hat = null,
        Hair = Hairstyles.Bun,
        Beard = null,
        Shirt = Shirts.Jumper,
        Trousers = Legwear.Jodhpurs,
        Boots = Footwear.RidingBoots,
    };

    /// <summary>The hay merchant: big, in a straw hat, with a short beard.</summary>
    public static PersonLook Bob { get; } = PersonLook.Townsfolk(21) with
    {
        Build = PersonBuild.Sturdy,
        Hat = Hats.StrawHat,
        Beard = Hairstyles.ShortBeard,
        Shirt = Shirts.Shirt,
        Trousers = Legwear.Trousers,
        Boots = Footwear.Wellingtons,
    };

    /// <summary>The fisherman: short and old, in a woolly hat and a moustache.</summary>
    public static PersonLook Walt { get; } = PersonLook.Townsfolk(34) with
    {
        Build = PersonBuild.Short,
        Hat = Hats.WoollyHat,
        Hair = Hairstyles.Receding,
        Beard = Hairstyles.Moustache,
        Shirt = Shirts.Jumper,
        Boots = Footwear.Wellingtons,
    };

    /// <summary>The market's loader: young and quick, bare-headed, in a T-shirt.</summary>
    public static PersonLook Tim { get; } = PersonLook.Townsfolk(45) with
    {
        Build = PersonBuild.Slim,
        Hat = null,
        Hair = Hairstyles.Curls,
        Beard = null,
        Shirt = Shirts.TShirt,
        Trousers = Legwear.Trousers,
        Boots = Footwear.WorkBoots,
    };

    /// <summary>The guide who knows the woods: tall, in a flat cap, with a goatee.</summary>
    public static PersonLook James { get; } = PersonLook.Townsfolk(57) with
    {
        Build = PersonBuild.Tall,
        Hat = Hats.FlatCap,
        Hair = Hairstyles.Crop,
        Beard = Hairstyles.Goatee,
        Shirt = Shirts.Shirt,
        Trousers = Legwear.Trousers,
        Boots = Footwear.WorkBoots,
    };

    /// <summary>The carter: sturdy and brisk, her hair in a bob, in a straw hat.</summary>
    public static PersonLook Martha { get; } = PersonLook.Townsfolk(66) with
    {
        Build = PersonBuild.Sturdy,
        Hat = Hats.StrawHat,
        Hair = Hairstyles.Bob,
        Beard = null,
        Shirt = Shirts.Shirt,
        Trousers = Legwear.Overalls,
        Boots = Footwear.WorkBoots,
    };
}
