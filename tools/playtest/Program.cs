/*
 * Gives the scripted players their command line. The options are declared once and shared between
 * commands; run, monkey and saves each choose their playtests and pass them to Runner with the
 * settings that OptionsFrom collects. The bench and sounds commands go their own way, without
 * those settings. Nothing is played until the last statement parses the arguments and invokes the
 * chosen command, whose result becomes the exit code.
 */
using System.CommandLine;
using System.Globalization;
using Canterbrook.Art.Sculpting;
using Canterbrook.Art.Sounds;
using Canterbrook.Desktop.Storage;
using Canterbrook.Platform.Audio;
using Canterbrook.Playtests;

// The game is published with invariant globalisation, so by default its scripted player reads and writes numbers
// as the game does; --culture plays under a language's rules instead, to find what depends on them.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
FigureCache.Shared = new FigureCache(CacheLocation.Figures(Environment.GetEnvironmentVariable));
// Made once, as the list command, the check on names and the choice of what to run must all agree
// on it.
IReadOnlyList<Playtest> playtests = Playtest.All();

// A fixed default means that runs without this option share the same seed.
Option<int> seed = new("--seed") { Description = "Seeds the game's random numbers.", DefaultValueFactory = _ => 1 };
Option<int> fps = new("--fps") { Description = "Frames in a second of game time.", DefaultValueFactory = _ => 60 };
Option<string> shots = new("--shots") { Description = "Draws each named moment into this folder." };
Option<Tier> tier = new("--tier") { Description = "The graphics tier.", DefaultValueFactory = _ => Tier.High };
Option<string> culture = new("--culture") { Description = "Plays under a language's rules for numbers, dates and letters, such as tr-TR." };
Option<string> data = new("--data") { Description = "Plays on this data folder and keeps it; one with files in it is not prepared." };

Command list = new("list", "Names every playtest.");
list.SetAction(_ => Console.WriteLine(string.Join('\n', playtests.Select(playtest => playtest.Name))));

Argument<string[]> names = new("names") { Description = "With no name, all are played but the long forms kept for when they are named." };
// A misspelt name is refused while parsing, instead of quietly matching no playtest.
names.AcceptOnlyFromAmong([.. playtests.Select(playtest => playtest.Name)]);
Command run = new("run", "Plays with no window, as fast as it can.") { names, seed, fps, shots, tier, data, culture };
run.SetAction(given =>
{
    string[] chosen = given.GetValue(names) ?? [];
    // Given A, B and a long C kept for naming, no names plays A and B, while naming C plays only
    // C. Filtering the full list keeps its order, whatever order the names were typed in.
    return Runner.RunAll([.. playtests.Where(each => chosen is [] ? !each.OnlyWhenNamed : chosen.Contains(each.Name))], OptionsFrom(given));
});

Option<int> minutes = new("--minutes") { Description = "Game minutes to play.", DefaultValueFactory = _ => 5 };
Command monkey = new("monkey", "Random keys and clicks, with no window.") { seed, fps, minutes, culture };
// The seed is used twice: by the monkey itself, and by the game through the options.
monkey.SetAction(given => Runner.RunAll([new Monkey(given.GetValue(minutes), given.GetValue(seed))], OptionsFrom(given)));

Argument<string> savesFolder = new("folder") { Description = "Gets a data folder for each number of quests done." };
Command saves = new("saves", "Plays the story and keeps the data folder after each quest.") { savesFolder, seed, fps, shots };
saves.SetAction(given => Runner.RunAll([new SaveCollector(given.GetValue(savesFolder)!)], OptionsFrom(given)));

Argument<string[]> places = new("places") { Description = "With no place, all are timed." };
Command bench = new("bench", "Times each place on the Low tier at 1280 x 720, one JSON line a place.") { places };
// An empty array means every place to Bench.
bench.SetAction(given => Bench.Run(given.GetValue(places) ?? []));

Argument<DirectoryInfo> folder = new("folder") { Description = "Where the WAV files go." };
Command sounds = new("sounds", "Writes every sound that the game makes as a WAV file, to listen to.") { folder };
sounds.SetAction(given => WriteSounds(given.GetValue(folder)!));

return new RootCommand("Scripted players for Canterbrook.") { list, run, monkey, saves, bench, sounds }.Parse(args).Invoke();

// Writes one file for each sound, and prints its path and length.
static void WriteSounds(DirectoryInfo folder)
{
    folder.Create();
    foreach (Sound sound in GameSounds.All)
    {
        // Spaces become hyphens and commas go, so "Rain, heavy" is written to Rain-heavy.wav.
        string file = Path.Combine(folder.FullName, sound.Name.Replace(' ', '-').Replace(",", "") + ".wav");
        SoundFiles.WriteWave(sound, file);
        Console.WriteLine($"{file}  {sound.Seconds:F2} s");
    }
}

// Besides collecting the settings, this switches the culture of the process. The callers evaluate
// it as an argument, so the switch is made before Runner starts to play.
PlaytestOptions OptionsFrom(ParseResult given)
{
    if (given.GetValue(culture) is { Length: > 0 } name)
    {
        // An unknown name can throw here, before anything is played. The defaults reach threads
        // that have no culture of their own set, and the current values change this thread at
        // once, so both are needed.
        CultureInfo chosen = CultureInfo.GetCultureInfo(name);
        (CultureInfo.DefaultThreadCurrentCulture, CultureInfo.DefaultThreadCurrentUICulture) = (chosen, chosen);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (chosen, chosen);
    }

    return new()
    {
        Seed = given.GetValue(seed),
        FramesPerSecond = given.GetValue(fps),
        ShotsFolder = given.GetValue(shots),
        DataFolder = given.GetValue(data),
        Culture = given.GetValue(culture),
        Tier = given.GetValue(tier),
    };
}
