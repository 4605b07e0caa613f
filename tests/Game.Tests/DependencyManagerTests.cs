/*
 * Pins down how DependencyManager treats repeated registration and missing systems: both lead to a
 * logged warning instead of an exception. The manager is a shared instance, so each test creates a
 * GameFixture before using it and reads the warnings from there.
 */
using Melotrasa.Platform;
using Vantor.Core;
using Vantor.Input;

namespace Game.Tests;

public class DependencyManagerTests
{
    [Fact]
    public void Second_registration_keeps_the_first_and_warns_with_the_full_interface_name()
    {
        var fixture = new GameFixture();
        var first = new InputProvider();
        DependencyManager.Instance.Register<IInputProvider>(first);
        DependencyManager.Instance.Register<IInputProvider>(new InputProvider());

        Assert.Same(first, DependencyManager.Instance.Resolve<IInputProvider>());
        // The warning names the interface with its namespace, and its text says Resolve although
        // registration caused it.
        Assert.Contains("DependencyManager.Resolve system already registered - Vantor.Core.IInputProvider", fixture.Lines(LogLevel.Warning));
    }

    [Fact]
    public void Resolving_an_unregistered_interface_gives_none_and_warns()
    {
        var fixture = new GameFixture();
        Assert.Null(DependencyManager.Instance.Resolve<IDataProvider>());
        Assert.Equal(new[] { "DependencyManager.Resolve system not registered - Vantor.Core.IDataProvider" }, fixture.Lines(LogLevel.Warning));
    }
}
