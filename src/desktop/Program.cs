using Orvendale.Desktop;

Overture.WarmUp();
return CommandLine.Run(args, Launcher.Launch);
