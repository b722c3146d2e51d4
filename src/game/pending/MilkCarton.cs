/*
 * Gives milk cartons an abstract block type, created only through subclasses.
 */
namespace Orvendale.Game;

public abstract class MilkCarton : BlockInterface;
