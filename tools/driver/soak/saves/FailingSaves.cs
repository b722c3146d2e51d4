/*
 * Sweeps one kind of save per seed, failing its first file operation, then its second, until a
 * save finishes before the chosen operation is reached. After each failure the game is booted
 * again to see which round survived, and a further save must work. The hook in SafeFile is shared
 * static state, so it is set only around the failing save.
 */
using static Orvendale.Driver.SoakPart;

namespace Orvendale.Driver;

/// <summary>Makes the first, then the second, then each further file operation of a save fail.</summary>
public static class FailingSaves
{
    /// <summary>Every kind of save, with one failure and with a disk that stays broken.</summary>
    public static readonly int Sweeps = 2 * SaveKind.All.Length;

    public static PlayRecord Run(int seed)
    {
        // Neighbouring even and odd seeds share a kind. With four kinds, seed 5 gives 5 % 8 / 2 =
        // 2, the third, with one failure.
        var (kind, staysBroken) = (SaveKind.All[(int)((uint)seed % Sweeps / 2)], seed % 2 == 0);
        return Trial(seed, game => Sweep(game, kind, staysBroken));
    }

    static string Sweep(TestGame game, SaveKind kind, bool staysBroken)
    {
        var (name, round) = ($"{kind.Name}, {(staysBroken ? "lasting failure" : "one failure")}", 1);
        Require(kind.SaveIn(game.Boot(), round), $"{name}: a sound save failed.");
        for (var failing = 1; ; failing++)
        {
            // Makes the previous round a known good one, which the check after the failure relies
            // on.
            Require(kind.SaveIn(game, ++round), $"{name}: a sound save failed.");
            var operations = 0;
            game.Warnings.Clear();
            SafeFile.BeforeOperation = _ =>
            {
                if (++operations == failing || (staysBroken && operations > failing))
                    throw failing % 2 == 0 ? new IOException("The disk is full.") : new UnauthorizedAccessException();
            };
            bool saidSaved;
            try
            {
                saidSaved = kind.SaveIn(game, ++round);
            }
            finally
            {
                SafeFile.BeforeOperation = null;
            }
            if (operations < failing)
                return $"{name}, at each of {operations} operations";

            var where = $"{name} at operation {failing}";
            Require(game.Warnings.Count > 0, $"{where}: nothing was logged.");

            // Booting without quitting gives the game no second chance to write.
            game.Boot();
            var stored = kind.Stored();
            // If round 3 failed, finding 3 passes, but finding 2 passes only if the save did not
            // claim success.
            Require(
                stored == round || (stored == round - 1 && !saidSaved),
                $"{where}: {stored} is stored, not {round}."
            );
            Require(kind.SaveIn(game, round), $"{where}: the next save failed as well.");
            game.Boot();
            Require(kind.Stored() == round, $"{where}: the next save is not there.");
        }
    }
}
