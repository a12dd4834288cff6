namespace Canterbrook.Art.Sounds;

/// <summary>Something a tune can play a note on.</summary>
internal interface IInstrument
{
    /// <summary>One note, mono, with its own ring or breath after it is let go.</summary>
    /// <param name="heldSeconds">How long the note is held before it is let go.</param>
    /// <param name="loudness">About 0 to 1.</param>
    float[] Play(float hertz, float heldSeconds, float loudness, Random random);
}
