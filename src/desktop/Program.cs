using Orvendale.Desktop;

// The log is this thread's, but for the boot, which takes it and hands it back; other threads hand their words in.
Log.TakeOver();
Overture.WarmUp();
return CommandLine.Run(args, Launcher.Launch);
