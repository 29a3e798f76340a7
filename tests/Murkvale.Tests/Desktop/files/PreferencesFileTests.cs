using Murkvale.Desktop;

namespace Murkvale.Tests;

public sealed class PreferencesFileTests : IDisposable
{
    readonly DataFolder folder = DataFolder.Open(Directory.CreateTempSubdirectory("murkvale-").FullName);
    readonly RecordedLog log = new(new VirtualClock());

    public void Dispose() => Directory.Delete(folder.Root, recursive: true);

    [Fact]
    public void The_last_of_a_burst_of_changes_survives_a_restart()
    {
        Run(preferences =>
        {
            preferences.SetString("NAME", "\"Größe\"\n");
            for (var step = 0; step <= 500; step++)
                preferences.SetFloat("VOLUME", step / 1000f);
        });

        Run(preferences =>
            Assert.Equal(("\"Größe\"\n", 0.5f), (preferences.GetString("NAME"), preferences.GetFloat("VOLUME"))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{ \"VOLUME\": [1] }")]
    [InlineData("{ \"RECENT_SOCIAL_ID\": \"secret\", \"VOL")]
    public void A_damaged_file_is_set_aside_and_defaults_are_used(string damaged)
    {
        File.WriteAllText(folder.PathOf(PreferencesFile.Name), damaged);

        Run(preferences => preferences.SetInt("VOLUME", preferences.GetInt("VOLUME", 7) + 1));

        Run(preferences => Assert.Equal(8, preferences.GetInt("VOLUME")));
        Assert.Equal(damaged, File.ReadAllText(folder.PathOf(PreferencesFile.DamagedName)));
        Assert.DoesNotContain("secret", Assert.Single(log.Lines));
    }

    [Fact]
    public void A_save_that_fails_is_logged_and_leaves_the_old_file_whole()
    {
        Run(preferences => preferences.SetInt("VOLUME", 1));
        Directory.CreateDirectory(folder.PathOf(PreferencesFile.Name + ".new"));

        Run(preferences => preferences.SetInt("VOLUME", 2));

        Run(preferences => Assert.Equal(1, preferences.GetInt("VOLUME")));
        Assert.Contains("cannot be saved", Assert.Single(log.Lines));
    }

    void Run(Action<Preferences> play)
    {
        using var file = new PreferencesFile(folder, log);
        play(new Preferences(file));
    }
}
