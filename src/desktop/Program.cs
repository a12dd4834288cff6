// Hands the arguments to the launcher, whose result becomes the exit code.
return Canterbrook.Desktop.Launcher.Start(args);
