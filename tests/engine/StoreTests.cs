/*
 * Tests that saved values outlast the game, by writing through KeyValueStore, ending or abandoning
 * the run, and reading again after Reopen. A Step commits the changes made before it and Quit
 * commits the last ones, whereas Reopen alone resets the loop without quitting and so plays the
 * part of a kill. Files are then damaged or locked on purpose to see what the player is told.
 */
namespace Cordon.Tests;

public sealed class StoreTests : GameTest
{
    string SavePath => Path.Combine(DataFolder, SaveFile.FileName);

    [Fact]
    public void AFramesChangesSurviveAKillTogetherOrNotAtAll()
    {
        KeyValueStore.Open(DataFolder);
        KeyValueStore.SetInt("gold", 5);
        KeyValueStore.SetInt("Gold", 6);
        KeyValueStore.SetFloat("音量", 1);
        KeyValueStore.SetString("name", "7");
        KeyValueStore.SetInt("gone", 1);
        Step();
        KeyValueStore.Remove("gone");
        Step();
        // No Step follows, so this change is lost with the kill and gold reads 5 again, not 0.
        KeyValueStore.SetInt("gold", 0);

        Reopen();
        Assert.Equal((5, 6, 1f, "7"),
            (KeyValueStore.GetInt("gold"), KeyValueStore.GetInt("Gold"), KeyValueStore.GetFloat("音量"), KeyValueStore.GetString("name")));
        Assert.False(KeyValueStore.Has("gone"));
        // The value is the string "7", which is not converted: asking for an int yields the
        // fallback.
        Assert.Equal(-1, KeyValueStore.GetInt("name", -1));
    }

    [Fact]
    public void WhatTheLastDisableStepsSaveIsCommittedAtQuit()
    {
        KeyValueStore.Open(DataFolder);
        SceneObject.Create("Saver").Add<SavesWhenDisabled>();
        // Quit must disable components before its final commit, or the value written in OnDisable
        // would be lost.
        GameLoop.Quit();

        Reopen();
        Assert.Equal(1, KeyValueStore.GetInt("farewell"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(5000, false)]
    [InlineData(8192, true)]
    public void ADamagedStoreIsSetAsideAndTheLastGoodCopyUsed(int length, bool isScrambled)
    {
        KeyValueStore.Open(DataFolder);
        for (var i = 0; i < 500; i++)
            KeyValueStore.SetInt($"key{i}", i);
        GameLoop.Quit();
        // The 500 keys make the file at least 8192 bytes long; the slice would throw on a shorter
        // one.
        var damaged = File.ReadAllBytes(SavePath)[..length];
        if (isScrambled)
            new Random(1).NextBytes(damaged);
        File.WriteAllBytes(SavePath, damaged);

        var notices = new List<string>();
        KeyValueStore.Troubled += notices.Add;
        Reopen();
        KeyValueStore.Troubled -= notices.Add;

        Assert.Contains("last good copy", Assert.Single(notices));
        Assert.Equal(499, KeyValueStore.GetInt("key499"));
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(DataFolder, "saves.damaged-1.db")));
    }

    [Fact]
    public void ASecondGameAndAnUnusableFolderAreRefusedWithASentence()
    {
        KeyValueStore.Open(DataFolder);
        Assert.Contains("Another copy", Assert.Throws<SaveFileException>(() => SaveFile.Open(DataFolder, [], _ => { })).Message);
        // The parent of this folder is the save file itself, so the folder cannot be created.
        Assert.Contains("cannot be saved",
            Assert.Throws<SaveFileException>(() => SaveFile.Open(Path.Combine(SavePath, "below"), [], _ => { })).Message);
    }

    void Reopen()
    {
        GameLoop.Reset();
        KeyValueStore.Open(DataFolder);
    }

    sealed class SavesWhenDisabled : Component
    {
        protected override void OnDisable() => KeyValueStore.SetInt("farewell", 1);
    }
}
