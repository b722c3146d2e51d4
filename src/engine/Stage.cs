namespace Orvendale.Engine;

public static partial class Stage;
