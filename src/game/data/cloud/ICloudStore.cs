namespace Orvendale.Game;

/// <summary>Keeps saved games by name. Every call answers once, later, on the main thread; true means success.</summary>
public interface ICloudStore
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> done);

    void Open(string game, Action<bool, string> done);

    /// <summary>Succeeds with no bytes when nothing has been saved under the name; also hands over when it was saved, in UTC.</summary>
    void Read(string game, Action<bool, byte[], DateTime?> done);

    void Write(string game, byte[] data, Action<bool, string> done);

    /// <summary>Keeps a damaged saved game under a name of its own, where the player can still rescue it.</summary>
    void SetAside(string game, Action<bool, string> done);
}
