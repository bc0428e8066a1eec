namespace Orvanta.Client.Tests;

public sealed class MenuBuildTests
{
    [Fact]
    public void A_menu_built_ahead_on_another_thread_serves_the_next_load_alone()
    {
        using var menu = new Menu();
        var ahead = new Thread(MenuScene.Prepare);
        ahead.Start();
        ahead.Join();

        menu.Start();
        var first = Scene.Root.Children.Single(node => node.Name == "Menu");
        menu.Click("Options").UntilShown("Music");

        // The tree built ahead is gone with the first menu; a second load must build its own.
        menu.Host.Load(MenuScene.Name);
        var second = Scene.Root.Children.Single(node => node.Name == "Menu");
        Assert.NotSame(first, second);
        Assert.False(first.Exists);
        menu.Click("Options").UntilShown("Music");
    }
}
