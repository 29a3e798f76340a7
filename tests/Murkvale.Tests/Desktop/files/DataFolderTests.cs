using Microsoft.Extensions.Logging;
using Murkvale.Desktop;

namespace Murkvale.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly DataFolder folder = DataFolder.Open(Directory.CreateTempSubdirectory("murkvale-").FullName);

    public void Dispose() => Directory.Delete(folder.Root, recursive: true);

    [Fact]
    public void One_game_at_a_time_uses_a_folder_but_a_server_may_share_it()
    {
        using (folder.Claim("game"))
        {
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => folder.Claim("game")).Message);
            folder.Claim("server").Dispose();
        }

        folder.Claim("game").Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_refused_by_name()
    {
        File.WriteAllText(folder.PathOf("file"), "");

        var refusal = Assert.Throws<LaunchException>(() => DataFolder.Open(folder.PathOf("file/below")));

        Assert.Contains("below", refusal.Message);
    }

    [Fact]
    public void The_device_id_is_random_kept_and_private_even_after_an_interrupted_first_start()
    {
        var path = folder.PathOf(DeviceIdFile.Name);
        File.WriteAllText(path + ".new", "half an i");

        var id = DeviceIdFile.ReadOrCreate(folder);

        Assert.Equal(id, DeviceIdFile.ReadOrCreate(folder));
        Assert.NotEqual(id, DeviceIdFile.ReadOrCreate(DataFolder.Open(folder.PathOf("other"))));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("0123456789abcdef")]
    [InlineData("0123456789abcdef0123456789abc\0\0\0")]
    public void A_damaged_device_id_stops_the_launch_and_is_left_as_it_is(string damaged)
    {
        var path = folder.PathOf(DeviceIdFile.Name);
        File.WriteAllText(path, damaged);

        var refusal = Assert.Throws<LaunchException>(() => DeviceIdFile.ReadOrCreate(folder));

        Assert.Equal(damaged, File.ReadAllText(path));
        Assert.DoesNotContain("0123456789", refusal.Message);
    }

    [Fact]
    public void The_log_keeps_the_last_run_with_its_stacks_and_cannot_grow_without_end()
    {
        using (var crashed = new LogFile(folder))
            crashed.CreateLogger("Game").LogError(Record.Exception(() => int.Parse("x")), "A callback failed");

        using var file = new LogFile(folder, maxBytes: 1000);
        Assert.Matches(@"(?s)A callback failed.*FormatException.* at ", File.ReadAllText(folder.PathOf(LogFile.PreviousName)));

        for (var frame = 0; frame < 500; frame++)
            file.CreateLogger("Game").LogError("Frame {Frame} failed", frame);
        file.Dispose();

        Assert.Contains("Frame 499 failed", File.ReadAllText(folder.PathOf(LogFile.Name)));
        Assert.All(Directory.GetFiles(folder.Root), path => Assert.InRange(new FileInfo(path).Length, 1, 1100));
    }
}
