/*
 * Checks that failed writes are sorted into kinds of DiskTrouble and described in words that name
 * the cause. Some errors are provoked for real through Refusal, and the others are built with the
 * system's code. Each is then passed to DiskTroubles.Of and DiskTroubles.Describe. The files live
 * in a temporary folder that Dispose deletes after the test.
 */
namespace Quillmoot.Engine.Tests;

public sealed class DiskTroubleTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quillmoot-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>Each refusal as the system gives it where a test can bring it about, and otherwise with the system's code.</summary>
    [Fact]
    public void RefusalsAreToldApartAndSaidInWordsThatNameTheCause()
    {
        var file = Path.Combine(_folder.FullName, "file");
        // Must exist before the cases are built, since creating a folder below it has to fail.
        File.WriteAllText(file, "x");
        var underFile = Path.Combine(file, "folder");
        // 300 characters exceed the 255 that common file systems allow for one name.
        var tooLong = Path.Combine(_folder.FullName, new string('x', 300));
        // Neither a nor b exists, so the words about a folder that may not be written to name the
        // nearest one that does.
        var deep = Path.Combine(_folder.FullName, "a", "b");
        (string Case, Exception Error, string Path, DiskTrouble Trouble, string Words)[] cases =
        [
            ("a full disk", Refusal(() => File.WriteAllBytes("/dev/full", [1])), "/dev/full", DiskTrouble.Full, "the disk is full"),
            ("a full share of it", new IOException("Disk quota exceeded", 122), deep, DiskTrouble.Full, "the disk is full"),
            ("a disk that may only be read", new IOException("Read-only file system", 30), deep, DiskTrouble.Unwritable, "its disk may only be read"),
            ("a folder that may not be written to", new UnauthorizedAccessException("denied"), deep, DiskTrouble.Unwritable, $"'{_folder.FullName}' may not be written to"),
            ("a folder under a file", Refusal(() => Directory.CreateDirectory(underFile)), underFile, DiskTrouble.Other, $"'{file}' is a file, and holds no folders"),
            ("a name too long", Refusal(() => Directory.CreateDirectory(tooLong)), tooLong, DiskTrouble.Other, "the path is too long"),
            ("anything else", new IOException("Input/output error", 5), deep, DiskTrouble.Other, "Input/output error"),
        ];

        // The case name stands on both sides so that a failed comparison shows which case it was.
        foreach (var (what, error, path, trouble, words) in cases)
            Assert.Equal((what, trouble, words), (what, DiskTroubles.Of(error), DiskTroubles.Describe(error, path)));
    }

    private static Exception Refusal(Action write)
    {
        try
        {
            // Other kinds of exception pass the filter below and fail the test as they are.
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }

        // Reached when the write succeeds, so a system that allows it fails the test with a clear
        // reason.
        throw new InvalidOperationException("The system allowed it.");
    }
}
