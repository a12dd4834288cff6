using System.Text.Json.Serialization;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.Profile;

/// <summary>One kind of feed and how many pieces the player holds. The fields are the file's members, in order.</summary>
public sealed class Item
{
    public string itemName = "";

    /// <summary>Carried in the file; nothing decides by it.</summary>
    public ItemType itemType;

    /// <summary>1 to 12, the kind's type + 1: the key of every operation.</summary>
    public int id;

    /// <summary>Pieces held; an entry that falls to 0 or below leaves the list.</summary>
    public int amount;

    /// <summary>As the file holds it: an identifier that means nothing in a later run.</summary>
    public AssetReference? itemIcon;

    /// <summary>Points of the feeding meter that one piece gives.</summary>
    public int staminaPoints;

    public string itemDescription = "";

    /// <summary>The drawn icon, given again from scene data by id after every load.</summary>
    [JsonIgnore]
    public Icon? icon;

    /// <summary>A separate copy, so that a scene's catalogue and the live list never share an entry.</summary>
    public Item Copy() => (Item)MemberwiseClone();
}
