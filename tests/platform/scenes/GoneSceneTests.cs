/*
 * Checks that a scene's objects can be collected once another scene replaces it, even though one
 * of them had claimed a static singleton. The yard's builder hands out nothing but a weak
 * reference to the keeper's owner, so the test itself does not keep it alive. Each load gets two
 * frames before its result is read.
 */
using System.Runtime.CompilerServices;

namespace Canterbrook.Tests.Platform.Scenes;

public sealed class GoneSceneTests
{
    [Fact]
    public void A_scene_that_has_gone_can_be_collected_though_its_singleton_was_the_last_of_its_kind()
    {
        WeakReference? scene = null;
        using TestGame game = new(new SceneDefinition("Yard", built => scene = new WeakReference(built.AddComponent(new YardKeeper()).Owner)));
        Stage.Load("Yard");
        game.Frames(2);
        Assert.NotNull(YardKeeper.Instance);

        Stage.Load("Empty");
        game.Frames(2);
        Collect();

        Assert.Null(YardKeeper.Instance);
        Assert.False(scene!.IsAlive, "the yard's objects are still held after its scene went");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Collect()
    {
        // The second collection takes objects that stayed reachable until their finalizers had
        // run.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
    }

    private sealed class YardKeeper : Component
    {
        public static YardKeeper? Instance => Singleton<YardKeeper>.Current;

        protected override void OnCreated() => Singleton<YardKeeper>.Claim(this);
    }
}
