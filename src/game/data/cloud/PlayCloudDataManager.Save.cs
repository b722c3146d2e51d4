using System.Text;

namespace Orvendale.Game;

// A save looks at what it would replace first, and keeps that as a spare before it writes.
public sealed partial class PlayCloudDataManager
{
    /// <summary>The saved game that the latest save replaced.</summary>
    public const string SpareGameName = SavedGameName + ".bak";

    /// <param name="askFirst">
    /// Is shown the text of the saved game that the save would replace and when it was saved, and goes on with the save
    /// by calling its last argument; without it, or with nothing saved yet, the save goes on at once.
    /// </param>
    public void SaveToCloud(string dataToSave, Action<string, DateTime?, Action>? askFirst = null) =>
        OnceSignedIn(() =>
        {
            loadedData = dataToSave;
            isProcessing = true;
            Store.Open(SavedGameName, (success, game) => OnFileOpenToSave(success, game, dataToSave, askFirst));
        });

    void OnFileOpenToSave(bool success, string game, string text, Action<string, DateTime?, Action>? askFirst)
    {
        if (!success)
        {
            Finish(OpenFailed);
            return;
        }
        Store.Read(
            game,
            (read, saved, savedAt) =>
            {
                if (!read)
                    Finish(TransferFailed);
                else if (saved.Length == 0)
                    Write(game, text);
                else if (askFirst is null)
                    Replace(game, saved, text);
                else
                {
                    // Nothing is under way while the player answers; a no leaves everything as it was.
                    isProcessing = false;
                    askFirst(Encoding.UTF8.GetString(saved), savedAt, () => Replace(game, saved, text));
                }
            }
        );
    }

    void Replace(string game, byte[] saved, string text)
    {
        isProcessing = true;
        Store.Open(
            SpareGameName,
            (opened, spare) =>
            {
                if (opened)
                    Store.Write(spare, saved, (kept, _) => Kept(kept));
                else
                    Finish(OpenFailed);
            }
        );

        void Kept(bool kept)
        {
            if (kept)
                Write(game, text);
            else
                Finish(TransferFailed);
        }
    }

    void Write(string game, string text) => Store.Write(game, Encoding.UTF8.GetBytes(text), OnGameSave);

    void OnGameSave(bool success, string game) => Finish(success ? "Saved data to cloud" : TransferFailed);
}
