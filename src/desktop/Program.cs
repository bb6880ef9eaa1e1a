using Cordon.Content.Boot;
using Cordon.Desktop;

// The build's last step: see Directory.Build.targets.
if (args is ["--pack-bundles"])
{
    ShippedBundles.Pack();
    return 0;
}

return LaunchOptions.Parse(args, DesktopGame.Run);
