/*
 * Gives green slime parents an abstract block type, created only through subclasses.
 */
namespace Orvendale.Game;

public abstract class GreenSlimeParent : BlockInterface;
