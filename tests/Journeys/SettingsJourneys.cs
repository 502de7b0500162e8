/*
 * Checks that the settings switches take effect, on their own screen and in the panel at a table.
 * The tests click switches by name, then look at stored values, the server's session or the sounds
 * played. SwitchedOff reads the visible switches, so the settings must be open when it is called.
 */
using Tavrolin.Client.App.Settings;

namespace Tavrolin.Tests.Journeys;

public class SettingsJourneys
{
    [Fact]
    public void Switches_reach_the_server_and_survive_a_restart()
    {
        using var game = Journey.AtMenu();
        game.OpenSettings();
        game.Wait(0.5);
        game.Picture("Settings");
        Assert.Equal(["PUSH_NOTIFICATION"], SwitchedOff(game));
        Assert.Equal(["Misafir Hesabı"], game.Texts.Where(text => text.EndsWith("Hesabı", StringComparison.Ordinal)));

        game.Click("SOUND");
        game.Click("PROFANITY_FILTER");
        game.Click("BackButton");
        game.WaitForMenu();
        // The filter is read from the live session on the server, so the switch has to be sent and
        // not only stored on the device.
        Assert.False(game.Server.Run(server => server.Sessions.Find(game.UserId)!.FiltersProfanity));

        game.Restart();
        game.WaitForMenu();
        game.OpenSettings();
        Assert.Equal(["SOUND", "PUSH_NOTIFICATION", "PROFANITY_FILTER"], SwitchedOff(game));
    }

    [Fact]
    public void At_a_table_the_button_opens_a_panel_in_place()
    {
        using var game = Journey.AtTable();
        // Stored before the panel opens, so the switch must take its first state from storage.
        game.Get<IPersistenceService>().SaveData(PersistenceKeys.App.VIBRATION, false);

        game.Click("SettingsButton");
        game.Wait(0.5);
        game.Picture("SettingsPanel");
        Assert.Equal(["VIBRATION"], SwitchedOff(game));

        // A click beside the panel closes it.
        game.Click(new Vector2(300, 500));
        Assert.False(game.Sees("Titreşim"));
    }

    [Fact]
    public void Sound_switched_off_at_a_table_silences_the_hand_at_once()
    {
        using var game = Journey.AtTable(new() { Starter = 1 });
        Assert.Contains("Sounds/deskbell", game.Audio.Played);

        game.Click("SettingsButton");
        game.Click("SOUND");
        game.Click(new Vector2(300, 500));
        // Both values are taken after the switch. A turn other than 0 proves that the player's
        // turn came later, when a sound would be expected.
        var (heard, turn) = (game.Audio.Played.Count, game.ServerTable.Turn);
        game.WaitUntil(() => game.ServerTable.Turn == 0, 30, "the player's turn");
        game.Wait(1);

        Assert.NotEqual(0, turn);
        Assert.False(game.Get<IPersistenceService>().GetBool(PersistenceKeys.App.AUDIO, true));
        Assert.Equal(heard, game.Audio.Played.Count);
    }

    /// <summary>
    /// Names that aren't a setting type are skipped, which leaves out other toggles in view.
    /// </summary>
    private static IEnumerable<string> SwitchedOff(Journey game) =>
        game.Visible<Toggle>().Where(toggle => !toggle.IsOn && Enum.TryParse<SettingType>(toggle.Name, out _))
            .Select(toggle => toggle.Name);
}
