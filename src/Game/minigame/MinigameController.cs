using Game.Data;
using Vantor.Core;

namespace Game.Minigame;

/// <summary>Holds the record of the rhythm minigame run in progress, shared by the minigame view and its summary.</summary>
public sealed class MinigameController : MonoSingleton<MinigameController>
{
    /// <summary>The record of the run in progress; null until the first run has loaded its clip.</summary>
    public MinigameData? CurrentData;
}
