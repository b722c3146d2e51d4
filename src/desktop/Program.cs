using Orvendale.Desktop;

return CommandLine.Run(args, Launcher.Launch);
