// Opens a BareWindow sized by the first two arguments.
using var window = new Orvendale.BareWindow(width: int.Parse(args[0]), height: int.Parse(args[1]));
window.Run();
