namespace Canterbrook.Art.Animals.Motion;

/// <summary>What an animal does for a while standing, when a cue asks for one of its idle movements.</summary>
public enum Idle
{
    /// <summary>Head down to the grass, chewing.</summary>
    Graze,

    LookRound,

    /// <summary>Tail swishing and ears flicking at flies.</summary>
    Swish,

    LookUp,

    /// <summary>A shake of the whole body, from the head back.</summary>
    Shake,

    /// <summary>The snout pushed into the ground, again and again.</summary>
    Root,

    /// <summary>Down on the belly for a while, then up again.</summary>
    LieDown,

    /// <summary>A toss of the head with a snort.</summary>
    Snort,

    Peck,

    /// <summary>A foot rakes the ground back, one then the other, and a look at what turned up.</summary>
    Scratch,

    Flap,

    /// <summary>The beak run through the feathers of one wing, then the other.</summary>
    Preen,

    /// <summary>Head up and forward, calling: a moo or a bleat.</summary>
    Call,

    /// <summary>A forefoot scrapes the ground.</summary>
    Paw,
}
