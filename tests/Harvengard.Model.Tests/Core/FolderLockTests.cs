/*
 * Checks that a data folder has one holder at a time, and that it is free again once the holder is
 * disposed.
 */
namespace Harvengard.Model.Tests.Core;

[Collection(nameof(FolderLockTests))]
public sealed class FolderLockTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ASecondCopyFindsTheFolderHeldAndTouchesNothing()
    {
        using (var first = FolderLock.Take(folder.Path))
        {
            Assert.NotNull(first);
            var before = Directory.GetFiles(folder.Path).ToDictionary(file => file, File.GetLastWriteTimeUtc);

            Assert.Null(FolderLock.Take(folder.Path));
            // Times are compared too, since a refused attempt must not even rewrite a file.
            Assert.Equal(before, Directory.GetFiles(folder.Path).ToDictionary(file => file, File.GetLastWriteTimeUtc));
        }
        using var next = FolderLock.Take(folder.Path);
        Assert.NotNull(next);
    }
}
