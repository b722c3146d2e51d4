/*
 * Marks magical crows as a kind of Crow, so tests for Crow match them too.
 */
namespace Orvendale.Game;

public abstract class MagicalCrow : Crow;
