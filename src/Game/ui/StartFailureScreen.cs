using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.UI;

/// <summary>
/// The screen a player sees when the game cannot start (its content is missing or broken): the
/// reason in plain Polish over the whole window, instead of a screen that never moves on.
/// </summary>
public static class StartFailureScreen
{
    /// <summary>What the player reads when the content records cannot be loaded.</summary>
    public const string MissingContentMessage =
        "Nie można uruchomić gry: brakuje jej danych (Data/Config) albo są uszkodzone.{n}Zainstaluj grę ponownie.";

    /// <summary>Shows <paramref name="message"/> ("{n}" breaks a line) above everything else; returns the label.</summary>
    public static Text Show(string message)
    {
        var canvas = Widgets.ScreenCanvas("StartFailure", null, short.MaxValue);
        var root = canvas.GetComponent<RectTransform>()!;
        Widgets.Solid(Widgets.Fill("Background", root), Theme.Paper, raycastTarget: true);
        return Widgets.Label("Message", root, Vector2.Zero, new Vector2(1500, 400),
            message.Replace("{n}", "\n", StringComparison.Ordinal), 48f, TextAnchor.MiddleCenter, FontStyle.Bold, Theme.Ink);
    }
}
