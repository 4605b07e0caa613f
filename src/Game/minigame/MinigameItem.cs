using Game.Data;
using Game.Minigame;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.UI;

/// <summary>
/// One note of the rhythm minigame. It sits under its line's node, shows the picture of its line,
/// grows while it is inside the hit zone and reports pointer presses to the minigame. Once hit or
/// missed it is disabled and its "Raycast" child, which catches the pointer, is destroyed.
/// </summary>
public sealed class MinigameItem : Component, IPointerDownHandler, IPointerClickHandler
{
    /// <summary>Name of the child that catches the pointer.</summary>
    public const string RaycastName = "Raycast";

    /// <summary>The line colours, left to right; they match the lane pictures of the stage.</summary>
    public static readonly Color[] _TempColors =
    {
        Color.FromHex("#c9504a"),
        Color.FromHex("#d6a53a"),
        Color.FromHex("#47804a"),
        Color.FromHex("#3f6fb5"),
    };

    /// <summary>The note's picture; it has one key-label child per line.</summary>
    public Image? _Icon;

    /// <summary>Shown while the note is selected in the editor.</summary>
    public Image? _SelectionBg;

    /// <summary>The object that carries the pictures and the pointer catcher.</summary>
    public Transform? _Body;

    /// <summary>ID of the point this note shows.</summary>
    public int PointDataID;

    /// <summary>Invoked on a left-button press; set by the run.</summary>
    public Action? OnLeftClick;

    /// <summary>Invoked on a right-button press and again on its click; set by the run.</summary>
    public Action? OnRightClick;

    /// <summary>The line of the note, set by <see cref="UpdateView"/>; also the index of its key label.</summary>
    public int _Icon2;

    /// <summary>The note's picture.</summary>
    public Image? Image => _Icon;

    /// <summary>Shows or hides the key label of the note's line.</summary>
    public bool NumberVisible
    {
        set
        {
            if (!_Icon.Exists() || _Icon2 < 0 || _Icon2 >= _Icon.Transform.ChildCount) return;
            _Icon.Transform.GetChild(_Icon2).GameObject.SetActive(value);
        }
    }

    /// <summary>Shows or hides the editor's selection mark.</summary>
    public bool Selection
    {
        set
        {
            if (_SelectionBg.Exists()) _SelectionBg.Enabled = value;
        }
    }

    /// <summary>Looks its point up in the current record and takes the line's picture and colour from it; a missing point changes nothing.</summary>
    public void UpdateView()
    {
        var point = MinigameController.Instance?.CurrentData?.GetPointByID(PointDataID);
        if (point is null) return;
        _Icon2 = point.Line;
        var line = Math.Clamp(point.Line, 0, _TempColors.Length - 1);
        if (!_Icon.Exists()) return;
        // The lane pictures already carry the lane colour, so the picture is shown untinted.
        _Icon.Sprite = Resources.Load<Sprite>("Art/Minigame/Note_" + line);
        _Icon.Color = _Icon.Sprite is null ? _TempColors[line] : Color.White;
    }

    /// <summary>Enlarges the note while it is inside the hit zone (its key label shows only in the keyboard variant); nothing once disabled.</summary>
    public void SetViewType(bool IsActive)
    {
        if (!Enabled) return;
        var scale = IsActive ? 1.5f : 1f;
        Transform.LocalScale = new System.Numerics.Vector3(scale, scale, scale);
        NumberVisible = IsActive && !(Main.Instance?.IsMobileVersion ?? true);
    }

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left) OnLeftClick?.Invoke();
        else if (eventData.Button == PointerButton.Right) OnRightClick?.Invoke();
    }

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Right) OnRightClick?.Invoke();
    }

    /// <inheritdoc />
    protected override void OnDisable() => DestroyRaycast();

    private void DestroyRaycast()
    {
        var holder = _Body.Exists() ? _Body : Transform;
        var raycast = holder.Find(RaycastName);
        if (raycast.Exists()) GameObject.Destroy(raycast.GameObject);
    }
}
