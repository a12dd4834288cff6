namespace Canterbrook.Game.Profile;

/// <summary>
/// Dresses a horse of a scene as the stable chose: coat, saddle, bridle and shoes, half a second after it starts. In
/// the open world it follows every later save of the profile; there the story must have reached its second quest.
/// </summary>
public sealed class ApplyHorseCustomization : Component
{
    // By then the scene's profile owner has loaded the profile.
    private const float FirstApplyDelay = 0.5f;

    // Completed story quests before the stable's choice shows in the open world.
    private const int QuestsBeforeLook = 2;

    public HorseSceneType horseSceneType;

    public required IHorseBody body;

    public HorseManager? horseManager;

    /// <summary>The profile as the scene's own owner holds it, in the competition and ranch scenes.</summary>
    public Func<PlayerData?>? savedData;

    protected override void OnFirstFrame()
    {
        if (horseSceneType == HorseSceneType.openWorld)
        {
            horseManager = HorseManager.instance;

            // Registered whatever the story's progress, so that the look appears as soon as the gate opens, without
            // waiting for the scene to be loaded again.
            if (horseManager is not null && !horseManager.applyCustomizationForHorse.Contains(this))
                horseManager.applyCustomizationForHorse.Add(this);

            if (horseManager?.narrativeManager is { count: > 1 } story)
                Log.Info($"Narrative count quest is :::{story.count}");
        }

        After(FirstApplyDelay, ApplySavedHorseCustomization);
    }

    public void ApplySavedHorseCustomization()
    {
        if (horseSceneType != HorseSceneType.openWorld)
        {
            if (savedData?.Invoke() is { } profile)
                HorseLookSteps.Dress(body, profile);
            return;
        }

        // A scene without the story has no gate to wait for.
        if (horseManager?.narrativeManager is { } story)
        {
            story.GetQuestCount();
            if (story.count < QuestsBeforeLook)
                return;

            Log.Info($"Narrative count quest is :::{story.count}");
        }

        if (horseManager?.playerdata is { } data)
            HorseLookSteps.Dress(body, data);
    }

    public void ApplyHorseSaddle(int index) => body.Saddle(index);

    public void ApplyHorseBriddle(int index) => body.Bridle(index);

    public void DisableSaddles() => body.Saddle(-1);

    public void DisableBriddles() => body.Bridle(-1);
}
