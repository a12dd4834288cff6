namespace Canterbrook.Game.Profile;

/// <summary>One horse of the stable, with the tack it wears. Its id is its list position + 1.</summary>
public sealed class Horse
{
    public int id;
    public string name = "";

    // Each 0 to 100, drawn as a bar filled to value / 100.
    public float speed;
    public float agility;
    public float strength;
    public float endurance;

    public string description = "";
    public string breed = "";
    public int bestRankScored;

    /// <summary>
    /// The coat as the file holds it: an identifier that means nothing in a later run. The coat itself is taken from
    /// scene data by the horse's list position.
    /// </summary>
    public AssetReference? horseMaterial;

    /// <summary>Price in diamonds.</summary>
    public int purchaseCost;

    /// <summary>0 until bought, then the price paid.</summary>
    public int purchaseValue;

    public bool isPurchased;

    // Tack worn, by id (shop position + 1); 0 for none.
    public int equippedSaddleId;
    public int equippedBridleId;
    public int equippedHorseShoeId;

    /// <summary>A separate copy, so that a stable's scene list and a loaded profile never share an entry.</summary>
    public Horse Copy() => (Horse)MemberwiseClone();
}

/// <summary>A reference to a loaded asset as it is written into a file: only its run-time number.</summary>
public sealed class AssetReference
{
    public int instanceID;
}

/// <summary>One ranch: its price in diamonds and whether it has been bought.</summary>
public sealed class Ranches
{
    public int ranchId;
    public int unlockAmount;
    public bool unlockStatus;

    public Ranches Copy() => (Ranches)MemberwiseClone();
}
