/*
 * Pictures the lobby at several levels by booting straight into it, with the level choosing how
 * far the player has come; the episodes shot also presses "Episode 1" and runs a second before it
 * is taken.
 */
namespace Orvendale.DevTool;

/// <summary>The lobby, early and late in the game.</summary>
sealed class LobbyShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [
            new("lobby/first", game => game.BootToLobby()),
            new("lobby/later", game => game.BootToLobby(level: 27)),
            new("lobby/glacier", game => game.BootToLobby(level: 53)),
            new("lobby/canyon", game => game.BootToLobby(level: 70)),
            new("lobby/clouds", game => game.BootToLobby(level: 98)),
            new(
                "lobby/episodes",
                game =>
                {
                    game.BootToLobby(level: 5).Press("Episode 1");
                    game.Run(1);
                }
            ),
        ];
}
