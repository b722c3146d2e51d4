namespace Orvendale.Driver;

public sealed partial class TestGame;
