using Canterbrook.Scenes;

namespace Canterbrook.Playtests;

/// <summary>
/// A scripted player in the real scenes. It may read anything to decide what to do, but it acts only through keys
/// and pointer. Every class derived from this one is found and listed by itself.
/// </summary>
public abstract class Playtest
{
    public abstract string Name { get; }

    /// <summary>A long form, played only when named: a run of every playtest leaves it to its shorter one.</summary>
    public virtual bool OnlyWhenNamed => false;

    /// <summary>The game starts in the first of these.</summary>
    public virtual IReadOnlyList<SceneDefinition> Scenes => SceneList.All;

    public static IReadOnlyList<Playtest> All() =>
    [
        .. from type in typeof(Playtest).Assembly.GetTypes()
           where type.IsSubclassOf(typeof(Playtest)) && type.GetConstructor([]) is not null && !type.IsAbstract
           let playtest = (Playtest)Activator.CreateInstance(type)!
           orderby playtest.Name
           select playtest,
    ];

    /// <summary>Fills the data folder before the game starts, for a script that begins part of the way through.</summary>
    public virtual void Prepare(string dataFolder) { }

    public abstract void Play(Player player);
}

public sealed class PlaytestFailure(string reason) : Exception(reason);
