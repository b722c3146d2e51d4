/*
 * Gives the version checker an Initialize call, whose body is empty.
 */
namespace Orvendale.Game;

public class MarketVersionChecker : Component
{
    public void Initialize() { }
}
