using Canterbrook.Art.Horses;
using Canterbrook.Art.Horses.Coats;
using Canterbrook.Art.People;

namespace Canterbrook.Scenes.Story.Actors;

/// <summary>
/// How the people and the horse that the quests bring into the valley look, so that a portrait drawn for the
/// story's cast matches the body in the world.
/// </summary>
public static class QuestCast
{
    /// <summary>The farmer whose crops the boars eat: sturdy, sun-browned, in overalls and a straw hat.</summary>
    public static readonly PersonLook Jones = new(
        PersonBuild.Sturdy, SkinTones.Tan, FaceLook.Merry, Shirts.Shirt, Legwear.Overalls, Footwear.Wellingtons, Hats.StrawHat,
        Hairstyles.Receding, Hairstyles.ShortBeard,
        new LookColours(
            Colour.Hex(0xE4C98E), Colour.Hex(0xB04E40), Colour.Hex(0x5F93D8), Colour.Hex(0x3E5F8A), Colour.Hex(0x4F6A3A),
            Colour.Hex(0x2C2422), Colour.Hex(0xDDBE68), Colour.Hex(0xB04E40), Colour.Hex(0x8A6A52), Colour.Hex(0x4A6A8A)));

    /// <summary>The tall, quiet man who knows the woods, in a teal jumper and a flat cap.</summary>
    public static readonly PersonLook Francis = new(
        PersonBuild.Tall, SkinTones.Fair, FaceLook.Calm, Shirts.Jumper, Legwear.Trousers, Footwear.WorkBoots, Hats.FlatCap,
        Hairstyles.Crop, null,
        new LookColours(
            Colour.Hex(0x3E8E8A), Colour.Hex(0xE8DCC4), Colour.Hex(0x6F503A), Colour.Hex(0x4A3A2A), Colour.Hex(0x6F503A),
            Colour.Hex(0x2C2422), Colour.Hex(0x667C9C), Colour.Hex(0x4A5A72), Colour.Hex(0xA8692F), Colour.Hex(0x4F6A3A)));

    /// <summary>The horse thief: lean, in dark wool, hat pulled low.</summary>
    public static readonly PersonLook Thief = new(
        PersonBuild.Slim, SkinTones.Olive, FaceLook.Stern, Shirts.Jumper, Legwear.Trousers, Footwear.WorkBoots, Hats.WoollyHat,
        Hairstyles.Crop, Hairstyles.Goatee,
        new LookColours(
            Colour.Hex(0x4A4652), Colour.Hex(0x2C2422), Colour.Hex(0x3A3530), Colour.Hex(0x2C2422), Colour.Hex(0x2C2422),
            Colour.Hex(0x2A211C), Colour.Hex(0x8E3A34), Colour.Hex(0x4A2C1A), Colour.Hex(0x2B1D16), Colour.Hex(0x5C4030)));

    /// <summary>The thief's look-out who walks up and down the way into the camp.</summary>
    public static readonly PersonLook Guard = new(
        PersonBuild.Sturdy, SkinTones.Brown, FaceLook.Stern, Shirts.Shirt, Legwear.Trousers, Footwear.WorkBoots, Hats.FlatCap,
        Hairstyles.Crop, Hairstyles.Moustache,
        new LookColours(
            Colour.Hex(0x8E5A3A), Colour.Hex(0x5C371F), Colour.Hex(0x4F5A4A), Colour.Hex(0x3A4236), Colour.Hex(0x38322C),
            Colour.Hex(0x2A211C), Colour.Hex(0x5C4A3A), Colour.Hex(0x3A2E24), Colour.Hex(0x2B1D16), Colour.Hex(0x3D2617)));

    /// <summary>Pride, the missing horse: a dapple grey, still in its bridle, not its saddle.</summary>
    public static readonly HorseLook Pride = new(Coat.DappleGrey, Bridle: 1, Shoes: 1);
}
