/*
 * Gives crows a common block type, which MagicalCrow extends.
 */
namespace Orvendale.Game;

public abstract class Crow : BlockInterface;
