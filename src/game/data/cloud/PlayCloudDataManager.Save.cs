using System.Text;

namespace Orvendale.Game;

// A save looks at what it would replace first. A sound saved game is kept as the spare before the save writes; a
// damaged one is set aside instead, so that the spare, the last sound copy, stays as it was.
public sealed partial class PlayCloudDataManager
{
    /// <summary>The sound saved game that the latest save replaced.</summary>
    public const string SpareGameName = SavedGameName + ".bak";

    /// <param name="askFirst">
    /// Is shown the record of the saved game that the save would replace (null where it is damaged) and when it was
    /// saved, and goes on with the save by calling its last argument; without it, or with nothing saved yet, the save
    /// goes on at once.
    /// </param>
    public void SaveToCloud(string dataToSave, Action<SaveDataInfo?, DateTime?, Action>? askFirst = null) =>
        OnceSignedIn(() =>
        {
            loadedData = dataToSave;
            isProcessing = true;
            Store.Open(SavedGameName, (success, game) => OnFileOpenToSave(success, game, dataToSave, askFirst));
        });

    void OnFileOpenToSave(bool success, string game, string text, Action<SaveDataInfo?, DateTime?, Action>? askFirst)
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
                var (state, record) = SaveDataInfo.Judge(Encoding.UTF8.GetString(saved));
                if (!read)
                    Finish(TransferFailed);
                else if (state == SavedGameState.Missing)
                    Write(game, text);
                else if (askFirst is null)
                    Replace(game, saved, state, text);
                else
                {
                    // Nothing is under way while the player answers; a no leaves everything as it was.
                    isProcessing = false;
                    askFirst(record, savedAt, () => Replace(game, saved, state, text));
                }
            }
        );
    }

    void Replace(string game, byte[] saved, SavedGameState state, string text)
    {
        isProcessing = true;
        if (state == SavedGameState.Damaged)
        {
            Store.SetAside(game, (setAside, _) => Kept(setAside));
            return;
        }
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
