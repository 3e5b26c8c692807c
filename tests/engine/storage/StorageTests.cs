/*
 * Covers preferences and the data folder beneath them: what outlasts a restart, what happens to
 * damaged text, which names are refused and how a failed write ends. Preferences live in
 * preferences.json inside that folder, so a test can damage them by writing the file directly.
 * Each test gets its own game, disposed of afterwards.
 */
namespace Grimwick.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Preferences_survive_a_restart_each_as_its_own_kind()
    {
        Preferences.SetInt("count", 3);
        Preferences.SetFloat("volume", 0.1f);
        Preferences.SetString("record", "T_1_");
        game.Restart();

        Assert.Equal(
            (3, 0.1f, "T_1_"),
            (Preferences.GetInt("count"), Preferences.GetFloat("volume"), Preferences.GetString("record")));
        // The kind is stored with the value: "volume" was set as a float, so asking for an int
        // gives the fallback of -1.
        Assert.Equal(-1, Preferences.GetInt("volume", -1));
    }

    /// <summary>
    /// The texts are cut short, hold 1.5 where an int belongs, or have a list at the top. In the
    /// first two "a" is well formed, yet it must not be applied on its own.
    /// </summary>
    [Theory]
    [InlineData("{ \"a\": { \"int\": 1 }, \"b\": { \"in")]
    [InlineData("{ \"a\": { \"int\": 1 }, \"b\": { \"int\": 1.5 } }")]
    [InlineData("[]")]
    public void Unreadable_preferences_are_moved_aside_and_none_of_them_applied(string text)
    {
        // The file has to be in place before the first question to Preferences, which is what
        // brings the damage to light.
        DataFolder.Write("preferences.json", System.Text.Encoding.UTF8.GetBytes(text));

        Assert.False(Preferences.Has("a"));
        game.ExpectError("preferences.json", "moved aside");
        Assert.Equal(text, File.ReadAllText(DataFolder.PathOf("preferences.json.unreadable")));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/outside")]
    [InlineData("..\\outside")]
    [InlineData("..")]
    public void A_name_cannot_leave_the_data_folder(string name) => Assert.Throws<IOException>(() => DataFolder.Write(name, [1]));

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_made_known()
    {
        List<string> failed = [];
        DataFolder.WatchFailedWrites(failed.Add);
        DataFolder.Write("slot", [1]);
        // A directory now occupies the name that the write uses for its unfinished file, so the
        // second write fails before it touches "slot".
        Directory.CreateDirectory(DataFolder.PathOf("slot.writing"));

        Assert.Throws<IOException>(() => DataFolder.Write("slot", [2]));
        Assert.Equal([1], DataFolder.Read("slot"));
        Assert.Equal(["slot"], failed);
    }
}
