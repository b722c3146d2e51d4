namespace Orvendale.Game;

/// <summary>How a write over a saved game ended.</summary>
public enum SavedGameWrite
{
    Written,
    Failed,

    /// <summary>The saved game no longer held what was read of it, and nothing was written.</summary>
    Changed,
}

/// <summary>Keeps saved games by name. Every call answers once, later, on the main thread; true means success.</summary>
public interface ICloudStore
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> done);

    void Open(string game, Action<bool, string> done);

    /// <summary>Succeeds with no bytes when nothing has been saved under the name; also hands over when it was saved, in UTC.</summary>
    void Read(string game, Action<bool, byte[], DateTime?> done);

    void Write(string game, byte[] data, Action<bool, string> done);

    /// <summary>
    /// Writes the saved game only while it holds <paramref name="replacing"/>, the bytes that a read gave, or nothing
    /// where that is empty; a saved game that has come in since, as a synchronised folder brings one, stays as it is.
    /// </summary>
    void WriteOver(string game, byte[] replacing, byte[] data, Action<SavedGameWrite> done);

    /// <summary>Keeps a damaged saved game under a name of its own, where the player can still rescue it.</summary>
    void SetAside(string game, Action<bool, string> done);
}
