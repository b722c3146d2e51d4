using System.Text;

namespace Orvendale.Game;

// A save looks at what it would replace first. A sound saved game is kept as the spare before the save writes; a
// damaged one is set aside instead, so that the spare, the last sound copy, stays as it was. A synchronised folder may
// bring in another saved game at any moment, so what is replaced is always the one that the player was asked about.
public sealed partial class PlayCloudDataManager
{
    /// <summary>The sound saved game that the latest save replaced.</summary>
    public const string SpareGameName = SavedGameName + ".bak";

    /// <param name="askFirst">
    /// Is shown the record of the saved game that the save would replace (null where it is damaged) and when it was
    /// saved, and goes on with the save by calling its last argument; without it, or with nothing saved yet, the save
    /// goes on at once. A saved game that comes in while the player is asked is asked about in its turn.
    /// </param>
    public void SaveToCloud(string dataToSave, Action<SaveDataInfo?, DateTime?, Action>? askFirst = null) =>
        OnceSignedIn(() =>
        {
            loadedData = dataToSave;
            isProcessing = true;
            Store.Open(
                SavedGameName,
                (success, game) =>
                {
                    if (success)
                        ReadBeforeSaving(game, dataToSave, askFirst, agreed: null);
                    else
                        Finish(OpenFailed);
                }
            );
        });

    /// <param name="agreed">What the player said yes to replacing, which the save now replaces if it still stands.</param>
    void ReadBeforeSaving(string game, string text, Action<SaveDataInfo?, DateTime?, Action>? askFirst, byte[]? agreed)
    {
        Store.Read(
            game,
            (read, saved, savedAt) =>
            {
                var (state, record) = SaveDataInfo.Judge(Encoding.UTF8.GetString(saved));
                if (!read)
                    Finish(TransferFailed);
                else if (state == SavedGameState.Missing || askFirst is null || agreed.AsSpan().SequenceEqual(saved))
                    Replace(game, saved, state, text, askFirst);
                else
                {
                    // Nothing is under way while the player answers; a no leaves everything as it was.
                    isProcessing = false;
                    askFirst(
                        record,
                        savedAt,
                        () =>
                        {
                            isProcessing = true;
                            ReadBeforeSaving(game, text, askFirst, agreed: saved);
                        }
                    );
                }
            }
        );
    }

    void Replace(
        string game,
        byte[] saved,
        SavedGameState state,
        string text,
        Action<SaveDataInfo?, DateTime?, Action>? askFirst
    )
    {
        switch (state)
        {
            case SavedGameState.Missing:
                WriteOver([]);
                break;
            case SavedGameState.Damaged:
                Store.SetAside(game, (setAside, _) => Kept(setAside, replacing: []));
                break;
            default:
                Store.Open(
                    SpareGameName,
                    (opened, spare) =>
                    {
                        if (opened)
                            Store.Write(spare, saved, (kept, _) => Kept(kept, replacing: saved));
                        else
                            Finish(OpenFailed);
                    }
                );
                break;
        }

        void Kept(bool kept, byte[] replacing)
        {
            if (kept)
                WriteOver(replacing);
            else
                Finish(TransferFailed);
        }

        void WriteOver(byte[] replacing) =>
            Store.WriteOver(
                game,
                replacing,
                Encoding.UTF8.GetBytes(text),
                written =>
                {
                    if (written == SavedGameWrite.Changed)
                        ReadBeforeSaving(game, text, askFirst, agreed: null);
                    else
                        Finish(written == SavedGameWrite.Written ? "Saved data to cloud" : TransferFailed);
                }
            );
    }
}
