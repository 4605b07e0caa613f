namespace Melotrasa.ScreensWindow;

/// <summary>
/// One stop of the walk through the screens: what the player does, when the screen is there, how
/// long it is left to animate, and the name of its picture (none for a stop only passed through).
/// </summary>
internal sealed record TourStep(string? Shot, Action Act, Func<bool> IsReady, double SettleSeconds);
