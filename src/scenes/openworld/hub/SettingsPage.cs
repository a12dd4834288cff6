/*
 * Builds the hub's settings page and the page that asks before everything is deleted. A slider
 * starts from its stored setting, and it and the button in its row run the same hub action, so a
 * drag and a key press take one path. The settings row for deletion just shows the confirm page,
 * whose own button calls the hub to delete. That page must therefore be built first, as Build
 * takes it as an argument.
 */
using Canterbrook.Art.Icons;
using Canterbrook.Art.Theme;
using Canterbrook.Game.Profile;
using Canterbrook.Platform.Storage;
using Canterbrook.Platform.Ui;
using static Canterbrook.Art.Theme.Widgets;
using static Canterbrook.Platform.Ui.Ui;

namespace Canterbrook.Scenes.OpenWorld.Hub;

/// <summary>
/// Settings: music and sound, each an on/off slider with its word beside it and a key that flips it, and deleting
/// all data, which asks first on a page of its own.
/// </summary>
public static class SettingsPage
{
    public static SceneObject Build(Scene scene, HubWiring wiring, SceneObject confirmDelete, out Slider music, out Slider sound)
    {
        music = Switch(AudioManager.MusicKey, wiring.Hub.MusicAction);
        sound = Switch(AudioManager.SoundKey, wiring.Hub.SoundAction);
        Element rows = Column(
            SettingRow(HubIcons.Note, "Music", music, Button("Switch", Key.M, wiring.Hub.MusicAction)),
            SettingRow(HubIcons.Speaker, "Sound", sound, Button("Switch", Key.N, wiring.Hub.SoundAction)),
            SettingRow(HubIcons.Bin, "Saved game", Caption("Everything: horses, coins, story"), Button("Delete all", Key.Delete, confirmDelete.Show))).Spaced(22);
        rows.MaximumWidth = 1100;
        return HubScreen.Build(scene, "Settings", "Settings", [rows], HubScreen.Back(wiring));
    }

    /// <summary>"Delete everything?", with the way out first.</summary>
    public static SceneObject BuildConfirmDelete(Scene scene, HubWiring wiring)
    {
        // Declared before it is built because the "Keep my game" action captures it; the action
        // reads it on a press, by when it holds the page.
        SceneObject holder = null!;
        holder = HubScreen.Build(scene, "Delete all data", "Delete everything?",
            [
                HubScreen.Note("Your horses, tack, clothes, coins, diamonds, feed, stamina, experience and the whole story will be gone, and the valley starts afresh. This can't be undone."),
                Row(Button("Keep my game", Key.Escape, () => holder.Hide()), Button("Delete everything", Key.Y, wiring.Hub.DeleteAllData, HubIcons.Bin)).Spaced(30),
            ]);
        // Sorted above HubScreen.PageOrder, so that the question lies over a page at that order.
        holder.Get<UiCanvas>()!.SortOrder = HubScreen.PageOrder + 2;
        return holder;
    }

    // The slider reads 1 for on, 0 for off; moving it past the middle flips the setting as the key does.
    private static Slider Switch(string key, Action flip)
    {
        Slider slider = null!;
        slider = Slider(KeyValueStore.GetInt(key, 1), value =>
        {
            // Flips only when the slider disagrees with the store: with 1 stored, a move to 0
            // flips, while a value of 1 does nothing. Setting the slider to match the store thus
            // can't flip the setting back.
            if ((value >= 0.5f) != (KeyValueStore.GetInt(key) == 1))
                flip();
        });
        slider.Step = 1;
        slider.Size = new Vector2(160, 46);
        return slider;
    }

    private static Element SettingRow(Icon icon, string name, Element control, Button action)
    {
        Label title = Widgets.Title(name, ThemeSizes.Name);
        // The fixed widths here and on the word below keep the columns of the separate rows in
        // line, whatever their text.
        title.Size = new Vector2(220, 0);
        // Starts empty, and is hidden in a row whose control is no slider, such as the saved
        // game's caption.
        Label words = Label("", ThemeSizes.Answer, InterFonts.Bold, ThemeColours.SoftText).Named("On_Off");
        words.Size = new Vector2(80, 0);
        if (control is not Platform.Ui.Slider)
            words.IsShown = false;

        Panel row = new(ThemeLooks.Card, Badge(icon, ThemeColours.SkyBadge, 72), title, control, words, Gap(), action)
        {
            Layout = new StackLayout(isRow: true) { Spacing = 22 },
            Padding = new Inset(18, 12, 18, 12),
            Stretch = Stretch.Width,
        };
        return row;
    }
}
