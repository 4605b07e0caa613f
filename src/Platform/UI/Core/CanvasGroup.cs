namespace Melotrasa.Platform.UI;

/// <summary>
/// Opacity and input switches for a whole subtree. Alphas multiply down the hierarchy; when
/// <see cref="BlocksRaycasts"/> is off the subtree is invisible to the pointer, when
/// <see cref="Interactable"/> is off its controls do not react. <see cref="IgnoreParentGroups"/>
/// stops the groups above from counting.
/// </summary>
public sealed class CanvasGroup : UIBehaviour
{
    private float _alpha = 1f;

    /// <summary>Opacity 0..1 multiplied into every graphic below.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }

    /// <summary>Product of the alphas of the enabled groups on <paramref name="go"/> and above it.</summary>
    public static float AlphaOf(GameObject go)
    {
        var alpha = 1f;
        foreach (var group in GroupsAbove(go))
        {
            alpha *= group._alpha;
        }
        return alpha;
    }

    /// <summary>False when an enabled group on <paramref name="go"/> or above it turns interaction off.</summary>
    public static bool AllowsInteraction(GameObject go)
    {
        foreach (var group in GroupsAbove(go))
        {
            if (!group.Interactable) return false;
        }
        return true;
    }

    /// <summary>False when an enabled group on <paramref name="go"/> or above it lets the pointer through.</summary>
    public static bool AllowsRaycasts(GameObject go)
    {
        foreach (var group in GroupsAbove(go))
        {
            if (!group.BlocksRaycasts) return false;
        }
        return true;
    }

    private static IEnumerable<CanvasGroup> GroupsAbove(GameObject go)
    {
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            var stop = false;
            foreach (var group in t.GameObject.GetComponents<CanvasGroup>())
            {
                if (!group.Enabled) continue;
                yield return group;
                stop |= group.IgnoreParentGroups;
            }
            if (stop) yield break;
        }
    }
}
