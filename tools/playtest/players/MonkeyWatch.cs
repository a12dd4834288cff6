using Canterbrook.Game.Profile;
using Canterbrook.Platform.Physics;
using Canterbrook.Platform.Ui;

namespace Canterbrook.Playtests;

/// <summary>
/// Looks over the monkey's shoulder once a game second: every rider and horse stays on the ground of its scene, the
/// wallet never goes below nothing, and something on screen always answers the player.
/// </summary>
public sealed class MonkeyWatch
{
    // Long enough for a scene to build behind its loading bar and for a countdown or a cut-scene to play out.
    private const double LongestWithoutControl = 60;

    // A jump takes a horse a metre or two off the ground; sinking this far below it is falling through.
    private const float DeepestBelowGround = 2;

    private double nextLook;
    private double lastAnswer;
    private string lastScene = "";

    /// <summary>The longest spell, in game seconds, with nothing on screen that the player could work.</summary>
    public double LongestSilence { get; private set; }

    /// <summary>Every scene it looked at, with how many times each was come to.</summary>
    public Dictionary<string, int> ScenesSeen { get; } = [];

    /// <summary>Every page it saw open, by the name of its object.</summary>
    public HashSet<string> PagesSeen { get; } = [];

    public void Look()
    {
        double now = GameTime.RealNow;
        if (now < nextLook)
            return;

        nextLook = now + 1;
        CheckGround();
        CheckWallet();
        CheckAnswer(now);
    }

    private static void CheckGround()
    {
        Terrain[] grounds = [.. Stage.FindAll<Terrain>()];
        foreach (CharacterMover mover in Stage.FindAll<CharacterMover>().Where(mover => mover.Enabled))
        {
            Vector3 feet = mover.Owner.Position;
            string who = $"{mover.Owner.Name} in {Stage.Current.Name}";
            if (!float.IsFinite(feet.X) || !float.IsFinite(feet.Y) || !float.IsFinite(feet.Z))
                throw new PlaytestFailure($"{who} stands at {feet}, which is no place");

            if (grounds.Length == 0)
                continue;

            Terrain? under = grounds.FirstOrDefault(ground => Covers(ground.Field, feet));
            if (under is null)
                throw new PlaytestFailure($"{who} left the ground of the scene at {feet:0.0}");

            float ground = under.Field.HeightAt(feet);
            if (feet.Y < ground - DeepestBelowGround)
                throw new PlaytestFailure($"{who} fell through the ground: {feet.Y:0.0} m against {ground:0.0} m at {feet:0.0}");
        }
    }

    private static bool Covers(HeightField field, Vector3 point)
    {
        Vector2 offset = point.OnMap() - field.Corner;
        return offset.X >= 0 && offset.Y >= 0 && offset.X <= field.Size.X && offset.Y <= field.Size.Y;
    }

    private static void CheckWallet()
    {
        PlayerData?[] profiles = [HorseManager.instance?.playerdata, LoadAllSaveData.instance?.playerData];
        foreach (PlayerData profile in profiles.OfType<PlayerData>())
        {
            if (profile.totalCoins < 0 || profile.totalDiamonds < 0)
            {
                throw new PlaytestFailure(
                    $"The balance in {Stage.Current.Name} went below nothing: {profile.totalCoins} coins, {profile.totalDiamonds} diamonds");
            }
        }
    }

    // A page takes every key and click, so then only its own controls count; otherwise any on screen does.
    private void CheckAnswer(double now)
    {
        if (Stage.Current.Name != lastScene)
        {
            (lastScene, lastAnswer) = (Stage.Current.Name, now);
            ScenesSeen[lastScene] = ScenesSeen.GetValueOrDefault(lastScene) + 1;
        }

        UiCanvas? page = OpenPages.Top();
        if (page is not null)
            PagesSeen.Add(page.Owner.Name);

        if (OpenPages.Heard().Any(canvas => HasLiveControl(canvas.Root)))
            lastAnswer = now;

        LongestSilence = Math.Max(LongestSilence, now - lastAnswer);
        if (now - lastAnswer > LongestWithoutControl)
        {
            string where = page is null ? "with no page open" : $"on the page {page.Owner.Name}";
            string shown = string.Join(", ", OpenPages.BottomUp().Select(canvas => canvas.Owner.Name));
            throw new PlaytestFailure(
                $"For {LongestWithoutControl} s nothing in {Stage.Current.Name} {where} could be worked, at {now:0} s; on screen: {shown}");
        }
    }

    private static bool HasLiveControl(Element element)
    {
        if (!element.IsShown || element.Opacity <= 0)
            return false;

        if (element is Control { IsLive: true })
            return true;

        foreach (Element child in element.Children)
        {
            if (HasLiveControl(child))
                return true;
        }

        return false;
    }
}
