namespace Redoubt.Tests;

public sealed class StrangeFileTests : IDisposable
{
    private readonly Installation install = new();

    public void Dispose() => install.Dispose();

    /// <param name="heard">What the log must say of the file, if anything.</param>
    /// <param name="error">What the logged error says, when the file is worth one.</param>
    [Theory]
    [InlineData("Key", Stranger.Pipe, "The key file cannot be read", "key file")]
    [InlineData("Key", Stranger.LinkToEndlessDevice, "The key file cannot be read", "key file")]
    [InlineData("preferences.json", Stranger.Pipe, "The preferences could not be read", null)]
    [InlineData("preferences.json", Stranger.LinkToEndlessDevice, "The preferences could not be read", null)]
    [InlineData("remote.json", Stranger.Pipe, "remote.json:1: cannot be used", null)]
    [InlineData("remote.json", Stranger.LinkToEndlessDevice, "remote.json:1: cannot be used", null)]
    [InlineData("cloud/game-data", Stranger.Pipe, null, null)]
    [InlineData("cloud/game-data", Stranger.LinkToEndlessDevice, null, null)]
    public void What_is_no_plain_file_is_not_read_and_the_game_goes_on(
        string file, Stranger stranger, string? heard, string? error)
    {
        install.Play(state => state.Token = 5);
        var path = install.PathOf(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Strangers.Make(stranger, path);

        using var rescue = new PipeRescue(path);
        using var driver = install.Start();
        driver.Wait(1);

        // Only a notice or an ad's consent asks for them in a run.
        Preferences.Get("last-show-notice-version", "0");
        if (error is not null) driver.ExpectError(error);

        Assert.Equal((5, false), (GameStateManager.State.Token, rescue.WasNeeded));
        if (heard is not null) Assert.Contains(driver.Messages, message => message.Contains(heard, StringComparison.Ordinal));
        // Either looks like an empty copy, which counts as read; the next write takes its name with a file of its own.
        if (file.StartsWith("cloud", StringComparison.Ordinal)) Assert.True(GooglePlaySavedGameServiceManager.IsRead);
    }
}
