namespace Orvendale.Tests;

/// <summary>
/// Someone racing the game's opens: on a thread of its own, over and over until disposed, puts a link to a file
/// outside at each of the names wherever nothing stands, symbolic and hard by turns.
/// </summary>
sealed class LinkRacer : IDisposable
{
    readonly Thread thread;
    volatile bool isDone;
    int placed;

    public LinkRacer(IReadOnlyList<string> names, string target)
    {
        thread = new(() =>
        {
            for (var turn = 0; !isDone; turn++)
            {
                var isHard = turn / names.Count % 2 == 1;
                if (SpecialEntries.TryLink(names[turn % names.Count], target, isHard))
                    placed++;
                Thread.Yield();
            }
        })
        {
            IsBackground = true,
        };
        thread.Start();
    }

    /// <summary>How many links it has put, so far.</summary>
    public int Placed => placed;

    public void Dispose()
    {
        isDone = true;
        thread.Join();
    }
}
