namespace Melotrasa.Platform.UI;

/// <summary>Base of the components that live on a rectangle (graphics, controls, layout).</summary>
public abstract class UIBehaviour : Component
{
    /// <summary>The object's rectangle; an object made without one (see <see cref="GameObject.Create{T}"/>) is a programming error.</summary>
    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"'{Name}' has no rectangle: create UI objects with GameObject.Create<RectTransform>");

    /// <summary>Tells the UI that layout must be rebuilt before the next pointer dispatch or draw.</summary>
    protected void SetLayoutDirty()
    {
        if (GameObject is not null) UISystem.For(GameObject.Runtime).MarkLayoutDirty();
    }

    protected internal override void OnEnable() => SetLayoutDirty();

    protected internal override void OnDisable() => SetLayoutDirty();
}
