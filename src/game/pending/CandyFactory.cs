/*
 * Gives candy factories an abstract block type, created only through subclasses.
 */
namespace Orvendale.Game;

public abstract class CandyFactory : BlockInterface;
