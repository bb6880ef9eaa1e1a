using Cordon.Desktop;

return LaunchOptions.Parse(args, DesktopGame.Run);
