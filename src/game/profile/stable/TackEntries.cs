namespace Canterbrook.Game.Profile;

/// <summary>
/// An entry of the tack shop's lists, in id order (id = position + 1), priced in coins. What it looks like is the
/// display horse's to draw, by position.
/// </summary>
public abstract class TackData
{
    public int id;
    public int purchaseCost;
    public string name = "";
    public bool isPurchased;
}

public sealed class SaddleData : TackData;

public sealed class BriddleData : TackData;

public sealed class HorseshoeData : TackData;
