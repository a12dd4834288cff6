/*
 * Checks that SharedWhileUsed hands out one object per key while it is held, even to many threads
 * at once, and makes a new one after a garbage collection finds it unheld.
 */
using System.Runtime.CompilerServices;

namespace Canterbrook.Tests.Platform.Caching;

public sealed class SharedWhileUsedTests
{
    private readonly SharedWhileUsed<string, object> shared = new();
    private int made;

    [Fact]
    public void A_thing_is_shared_while_held_made_once_for_many_threads_and_made_again_once_nothing_holds_it()
    {
        AskFromManyThreads();
        Assert.Equal(1, made);

        ForgetEveryone();
        AskFromManyThreads();
        Assert.Equal(2, made);
        Assert.NotSame(shared.GetOrMake("cow", Make), shared.GetOrMake("sheep", Make));
    }

    // Apart, so that nothing of it is left holding the things on the test's stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void AskFromManyThreads()
    {
        object[] asked = new object[16];
        Parallel.For(0, asked.Length, i => asked[i] = shared.GetOrMake("cow", Make));
        Assert.All(asked, thing => Assert.Same(asked[0], thing));
    }

    private object Make(string _)
    {
        // Counted atomically, because Make may be called from several threads; the pause after it
        // gives others time to ask while the object is still being made.
        Interlocked.Increment(ref made);
        Thread.Sleep(5);
        return new object();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void ForgetEveryone()
    {
        GC.Collect();
        // Waiting for finalizers between two collections lets objects they kept alive go in the
        // second.
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
