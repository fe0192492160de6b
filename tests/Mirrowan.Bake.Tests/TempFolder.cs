/*
 * Gives a test a fresh directory of its own, resolves and writes files by names relative to it,
 * and deletes it with its contents on disposal.
 */
namespace Mirrowan.Bake.Tests;

sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("mirrowan-bake-").FullName;

    public string PathOf(string name) => Path.GetFullPath(name, Root);

    public void Write(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllText(PathOf(name), text);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
