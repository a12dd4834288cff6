/*
 * Plays one layer for one controller as a stack of timed tracks, the newest last, which is the
 * current state. Triggers arrive through Hear and conditions are tested in Advance, and both lead
 * to Enter, which puts a track on top. Advance also moves the clocks, drops covered tracks and
 * raises events, while Apply blends the tracks into a pose. The stack is never empty, because
 * construction enters the layer's first state and trimming keeps the newest.
 */
using System.Runtime.InteropServices;

namespace Canterbrook.Platform.Animation;

/// <summary>Where one controller is in one layer: the state that plays, and those still fading out under it.</summary>
internal sealed class LayerPlayback
{
    private const int MostTracks = 4;

    private readonly AnimationController controller;
    private readonly List<Track> tracks = new(MostTracks);
    private float shownWeight;

    public LayerPlayback(AnimationLayer layer, AnimationController controller)
    {
        Layer = layer;
        this.controller = controller;
        Restart();
    }

    public AnimationLayer Layer { get; }
    public float Weight { get; set; }
    public AnimationState State => tracks[^1].State;

    /// <summary>
    /// Seconds isn't wrapped, so for a loop this stays true from the end of its first lap.
    /// </summary>
    private bool HasEnded => tracks[^1].Seconds >= State.Clip.Length;

    public void Restart()
    {
        Weight = shownWeight = Layer.Weight;
        Enter(Layer.States[0], 0);
    }

    public void Enter(AnimationState state, float fade)
    {
        // A full stack loses its oldest track, and the next one becomes the base that Apply
        // samples at full strength.
        if (fade <= 0)
            tracks.Clear();
        else if (tracks.Count == MostTracks)
            tracks.RemoveAt(0);

        tracks.Add(new Track(state, fade));
    }

    /// <summary>A trigger may be fired in every frame: it only restarts its own state once that has played out.</summary>
    public void Hear(string trigger)
    {
        foreach (Transition way in Layer.Transitions)
        {
            if (way.Trigger != trigger || !Leaves(way))
                continue;

            if (way.To != State.Name || (HasEnded && !State.Clip.Loops))
                Enter(Layer.Find(way.To)!, way.Fade);

            return;
        }
    }

    public void Advance(float seconds)
    {
        FollowConditions();
        shownWeight = Layer.WeightFade > 0 ? Blend.Towards(shownWeight, Weight, seconds / Layer.WeightFade) : Weight;

        (Clip clip, float before) = (State.Clip, tracks[^1].Seconds);
        foreach (ref Track track in CollectionsMarshal.AsSpan(tracks))
            track.Seconds += seconds;

        if (tracks[^1].Presence >= 1)
            tracks.RemoveRange(0, tracks.Count - 1);

        if (HasEnded && State.Then is { } next)
            Enter(Layer.Find(next)!, AnimationLayer.UsualFade);

        // The clip was noted before a following state could replace it, so marks in its last
        // stretch still count. The wanted weight decides, so a layer switched off stops raising
        // events while its pose still fades.
        if (Weight > 0)
            RaiseEvents(clip, before, before + seconds);
    }

    /// <summary>Lays the layer over <paramref name="pose"/>, working in the two others.</summary>
    public void Apply(Pose pose, Pose mixed, Pose single)
    {
        if (shownWeight <= 0 || (tracks.Count == 1 && ReferenceEquals(State.Clip, Clip.Nothing)))
            return;

        mixed.CopyFrom(pose);
        Sample(tracks[0], mixed);
        for (int i = 1; i < tracks.Count; i++)
        {
            // Each track starts from the pose underneath, not from the mix, so a turn that a
            // motion adds isn't applied twice.
            single.CopyFrom(pose);
            Sample(tracks[i], single);
            mixed.BlendTowards(single, tracks[i].Presence);
        }

        if (shownWeight >= 1 && Layer.Mask is null)
            pose.CopyFrom(mixed);
        else
            pose.BlendTowards(mixed, shownWeight, Layer.Mask);
    }

    private bool Leaves(Transition way) => way.From is null || way.From == State.Name;

    private void FollowConditions()
    {
        foreach (Transition way in Layer.Transitions)
        {
            if (way.Condition is null || !Leaves(way) || !way.Condition(controller))
                continue;

            if (way.To != State.Name)
                Enter(Layer.Find(way.To)!, way.Fade);

            // The first way that holds ends the search even if it leads to the current state, so
            // later ones can't pull the layer away.
            return;
        }
    }

    private void RaiseEvents(Clip clip, float from, float to)
    {
        foreach (ClipEvent mark in clip.Events)
        {
            // Finds the first lap that puts the mark at or after the step's start: in a 1-second
            // loop, a mark at 0.25 and a step from 2.9 to 3.3 give 3 laps, so it is due at 3.25.
            float laps = clip.Loops ? MathF.Ceiling((from - mark.Seconds) / clip.Length) : 0;
            float due = mark.Seconds + laps * clip.Length;
            if (due >= from && due < to)
                controller.Raise(mark.Name);
        }
    }

    private void Sample(Track track, Pose pose)
    {
        Clip clip = track.State.Clip;
        float seconds = clip.Loops ? track.Seconds % clip.Length : MathF.Min(track.Seconds, clip.Length);
        clip.Motion(pose, new Moment(seconds, Blend.Share(0, clip.Length, seconds), controller));
    }

    private record struct Track(AnimationState State, float Fade)
    {
        public float Seconds { get; set; }
        public readonly float Presence => Fade > 0 ? Blend.Smooth(0, Fade, Seconds) : 1;
    }
}
