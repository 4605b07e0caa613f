/*
 * Checks the services around the game: running processes, saving images to an album, permissions,
 * quitting and user folders. HeadlessAppServices records requests for inspection and can deny
 * them, while DesktopAppServices grants them; the tests let both save below a temporary folder
 * that Dispose deletes. The commands, paths and platform name expected here are those of Linux.
 */
namespace Melotrasa.Platform.Tests.Services;

public sealed class AppServicesTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("melotrasa-app-").FullName;

    public AppServicesTests() => _ = new Runtime();

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Process_output_and_error_lines_arrive_in_order_and_the_exit_code_is_returned()
    {
        var output = new List<string>();
        var errors = new List<string>();

        // The callbacks may come from different threads, hence the locks. The lists are read
        // without a lock afterwards, so Run must deliver all lines before it returns. Order is
        // checked only within each stream.
        var code = ProcessRunner.Run("/bin/sh", ["-c", "echo one; echo two; echo bad >&2; exit 3"], l => { lock (output) output.Add(l); }, l => { lock (errors) errors.Add(l); });

        Assert.Equal(3, code);
        Assert.Equal(new[] { "one", "two" }, output);
        Assert.Equal(new[] { "bad" }, errors);
    }

    [Fact]
    public void Arguments_reach_the_program_as_they_are_without_a_shell_reading_them()
    {
        var output = new List<string>();
        var marker = Path.Combine(_root, "touched");

        // echo joins its arguments with single spaces. A shell would have expanded $HOME and * and
        // run touch, which would create the marker file.
        ProcessRunner.Run("/bin/echo", ["a b", "$HOME", $"; touch {marker}", "*"], output.Add, _ => { });

        Assert.Equal(new[] { $"a b $HOME ; touch {marker} *" }, output);
        Assert.False(File.Exists(marker));
    }

    [Fact]
    public void A_program_that_does_not_exist_fails_to_start()
    {
        // Process.Start throws Win32Exception on Linux as well when the file cannot be started.
        Assert.Throws<System.ComponentModel.Win32Exception>(() => ProcessRunner.Run(Path.Combine(_root, "PrintTool", "Printer.exe"), [], _ => { }, _ => { }));
    }

    /// <summary>
    /// Only the part after the last slash or backslash is kept. Control characters and ? each
    /// become _, so "a\0b\nc.jpg" turns into a_b_c.jpg, and a name with nothing usable left, such
    /// as "..", becomes image.
    /// </summary>
    [Theory]
    [InlineData("DYPLOM_03_07_2024__14_05_09.jpg", "DYPLOM_03_07_2024__14_05_09.jpg")]
    [InlineData("../../evil.jpg", "evil.jpg")]
    [InlineData("..\\..\\evil.jpg", "evil.jpg")]
    [InlineData("/etc/passwd", "passwd")]
    [InlineData("..", "image")]
    [InlineData("", "image")]
    [InlineData("a\0b\nc.jpg", "a_b_c.jpg")]
    [InlineData("what?.jpg", "what_.jpg")]
    public void Gallery_file_names_cannot_leave_the_album(string fileName, string expected)
    {
        var app = new HeadlessAppServices(_root);

        var permission = app.SaveImage([1, 2, 3], "Dyplomy", fileName);

        Assert.Equal(PermissionResult.Granted, permission);
        var saved = Assert.Single(app.SavedImages);
        Assert.True(saved.Saved, saved.Error);
        Assert.Equal(Path.Combine(app.PicturesFolder, "Dyplomy", expected), saved.FilePath);
        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(saved.FilePath));
        // Counts the whole tree, so a stray temporary file would fail the test.
        Assert.Single(Directory.GetFiles(app.PicturesFolder, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void Album_names_are_reduced_to_one_folder_and_saving_replaces_a_file_of_the_same_name()
    {
        var app = new DesktopAppServices { PicturesFolder = Path.Combine(_root, "Pictures") };
        ImageSaveResult? result = null;

        app.SaveImage([1], "../Dyplomy", "d.jpg");
        // The same album and name again: ".." is dropped, and the second save must replace the
        // first file's bytes. The result is set through the callback before SaveImage returns.
        var permission = app.SaveImage([2], "../Dyplomy", "d.jpg", r => result = r);

        Assert.Equal(PermissionResult.Granted, permission);
        Assert.Equal(Path.Combine(_root, "Pictures", "Dyplomy", "d.jpg"), result!.FilePath);
        Assert.Equal(new byte[] { 2 }, File.ReadAllBytes(result.FilePath));
        Assert.Empty(Directory.GetFiles(Path.Combine(_root, "Pictures", "Dyplomy"), "*.part"));
    }

    [Fact]
    public void Headless_permissions_are_recorded_and_answered_and_a_denied_save_writes_nothing()
    {
        var app = new HeadlessAppServices(_root) { PermissionAnswer = PermissionResult.Denied };
        var answers = new List<PermissionResult>();

        app.RequestPermission("android.permission.WRITE_EXTERNAL_STORAGE", answers.Add);
        app.RequestPermission("android.permission.READ_EXTERNAL_STORAGE");
        var permission = app.SaveImage([1], "Dyplomy", "x.jpg");

        Assert.Equal(new[] { "android.permission.WRITE_EXTERNAL_STORAGE", "android.permission.READ_EXTERNAL_STORAGE" }, app.RequestedPermissions);
        // The second request passed no callback, so only one answer arrives, though both are
        // recorded.
        Assert.Equal(new[] { PermissionResult.Denied }, answers);
        Assert.Equal(PermissionResult.Denied, permission);
        // A denied save does not even create the folder.
        Assert.False(Directory.Exists(app.PicturesFolder));
    }

    [Fact]
    public void Desktop_services_grant_permissions_and_lay_out_their_folders()
    {
        var app = new DesktopAppServices { ApplicationDataFolder = "/opt/game/content", IsDevelopmentBuild = true };
        PermissionResult? answer = null;

        app.RequestPermission("android.permission.WRITE_EXTERNAL_STORAGE", r => answer = r);
        // Quit only raises a flag here; the process goes on.
        app.Quit();

        Assert.Equal(PermissionResult.Granted, answer);
        Assert.Equal("/opt/game/content/StreamingAssets", app.StreamingAssetsFolder);
        Assert.Equal("Linux", app.PlatformName);
        Assert.EndsWith("Melotrasa", app.UserDataFolder);
        Assert.True(app.QuitRequested);
        Assert.True(app.IsDevelopmentBuild);
    }

    [Fact]
    public void User_data_folder_follows_xdg_data_home()
    {
        // The variable belongs to the whole process, so it is put back in finally; a null value
        // removes it again.
        var previous = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "/srv/xdg");
            Assert.Equal("/srv/xdg/Melotrasa", UserFolders.UserDataFolder());
            // A relative value is ignored, and the default below the home folder applies.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "relative/ignored");
            Assert.EndsWith(".local/share/Melotrasa", UserFolders.UserDataFolder());
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", previous);
        }
    }
}
