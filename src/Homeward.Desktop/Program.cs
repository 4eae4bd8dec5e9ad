using Homeward.Desktop;

return Launcher.ForDesktop().Run(args);
