namespace Mirrowan.Engine;

/// <summary>The few things the preference file does to its folder, one at a time, so that a test can stop it between any two.</summary>
interface IPreferenceDisk
{
    /// <summary>None where nothing has that name; throws where something does but can't be read, such as a folder or a link.</summary>
    byte[]? Read(string path);

    /// <summary>What stands at that name itself, without following a link.</summary>
    PlainFile.Kind At(string path);

    void MakeFolder(string folder);

    /// <summary>Creates or empties the file, writes it and waits until it is on the disk; refuses where no file stands.</summary>
    void WriteSynced(string path, byte[] bytes);

    /// <summary>Renames a file or a folder, and never onto a name that is taken unless told to replace a file there.</summary>
    void Move(string from, string to, bool replaces = false);

    /// <summary>Waits until the folder's renames are on the disk, where the platform can tell.</summary>
    void SyncFolder(string folder);
}
