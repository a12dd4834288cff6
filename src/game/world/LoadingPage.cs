using Canterbrook.Platform.Ui;

namespace Canterbrook.Game.World;

/// <summary>
/// The loading scene's director. Every scene change goes through it: set <see cref="SceneName"/>, then load
/// "Loading". The bar rises by at most a fifth a second, so the screen stays at least 4.5 s, while tips rotate.
/// </summary>
public sealed class LoadingPage : Component
{
    public const string FallbackScene = "OpenWorld";

    // The fastest the bar may rise, in fill per second.
    private const float MostRisePerSecond = 0.2f;

    private static readonly PerRun<string?> sceneName = new(() => null);

    public required SceneObject LoaderUI;
    public required Panel progressSlider;
    public required Label ProgressTxt;
    public required Label instructionText;
    public string[] instructions = [];
    public float delayBetweenInstructions = 2;

    /// <summary>The scene that the next "Loading" scene loads. It keeps its value until someone sets another.</summary>
    public static string? SceneName
    {
        get => sceneName.Value;
        set => sceneName.Value = value;
    }

    /// <summary>Shuffles in place from the end, so the same generator always gives the same order.</summary>
    public static void ShuffleArray<T>(T[] array, Random generator)
    {
        int n = array.Length;
        while (n > 1)
        {
            int k = generator.Next(n);
            n--;
            (array[n], array[k]) = (array[k], array[n]);
        }
    }

    public void LoadScene(string SceneName) => StartRoutine(LoadScene_Coroutine(SceneName));

    public IEnumerable<Wait> LoadScene_Coroutine(string SceneName)
    {
        progressSlider.FillAmount = 0;
        LoaderUI.Show();
        SceneLoad load = Stage.LoadInBackground(Loadable(SceneName));
        load.MayActivate = false;
        float shown = 0;
        while (!load.IsDone)
        {
            shown = Approach(shown, load.Progress, MostRisePerSecond * GameTime.Delta);
            progressSlider.FillAmount = shown;
            ProgressTxt.Text = $"{(int)MathF.Floor(shown * 100)}%";
            if (shown >= SceneLoad.HeldProgress)
            {
                progressSlider.FillAmount = 1;
                ProgressTxt.Text = "100%";
                load.MayActivate = true;
            }

            yield return Wait.NextFrame;
        }
    }

    public IEnumerable<Wait> ShowInstructionsSequentially()
    {
        while (true)
        {
            foreach (string tip in instructions)
            {
                instructionText.Text = tip;
                yield return Wait.Seconds(delayBetweenInstructions);
            }
        }
    }

    protected override void OnFirstFrame()
    {
        LoadScene(SceneName ?? "");
        ProgressTxt.Text = "0";
        ShuffleArray(instructions, new Random(instructions.Length));
        if (instructions.Length > 0)
            StartRoutine(ShowInstructionsSequentially());
    }

    /// <summary>Moves towards the target by at most one step.</summary>
    private static float Approach(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    // A name that no scene answers to would leave the player on the loading screen for ever.
    private static string Loadable(string name)
    {
        if (Stage.HasScene(name))
            return name;

        Log.Error($"There is no scene named '{name}', so the open world is loaded instead.");
        return FallbackScene;
    }
}
