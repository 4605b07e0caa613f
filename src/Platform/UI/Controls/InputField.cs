namespace Melotrasa.Platform.UI;

/// <summary>
/// An editable text. Pressing it focuses it (keyboard focus through the event system) and puts the
/// caret under the pointer; dragging selects. While focused it takes the frame's typed characters
/// (any letters, Polish ones included; control characters are ignored), Backspace, Delete, Home,
/// End, the arrows (with Shift to select) and Ctrl+A. Enter submits a single-line field and breaks
/// the line in a multi-line one; Escape ends editing. Shows <see cref="Placeholder"/> while empty
/// and draws its caret and selection over <see cref="TextComponent"/>.
/// </summary>
public sealed partial class InputField : Selectable, ISelectHandler, IDeselectHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IInitializePotentialDragHandler
{
    private Text? _textComponent;
    private string _text = "";
    private int _caret;
    private int _anchor;
    private int _characterLimit;
    private bool _focused;
    private bool _focusFromPointer;
    private double _caretBlinkStart;
    private InputCaretGraphic? _caretGraphic;

    /// <summary>The label that shows the text; rich text is turned off on it so that what is typed is shown as typed.</summary>
    public Text? TextComponent
    {
        get => _textComponent;
        set
        {
            _textComponent = value;
            if (value is not null) value.RichText = false;
            EnsureCaretGraphic();
            ShowText();
        }
    }

    /// <summary>Shown instead of the text while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    public InputLineType LineType { get; set; } = InputLineType.SingleLine;

    /// <summary>Most characters the field holds; 0 for no limit. Lowering it cuts the text.</summary>
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            if (_characterLimit > 0 && _text.Length > _characterLimit) SetText(_text[.._characterLimit], notify: true);
        }
    }

    /// <summary>When on, the field shows its text but refuses edits.</summary>
    public bool ReadOnly { get; set; }

    /// <summary>Focusing the field from code selects its whole text.</summary>
    public bool SelectAllOnFocus { get; set; } = true;

    public Color CaretColor { get; set; } = new(0.1f, 0.1f, 0.1f);

    public Color SelectionColor { get; set; } = new(0.66f, 0.81f, 1f, 0.75f);

    /// <summary>Caret width in virtual pixels.</summary>
    public float CaretWidth { get; set; } = 2f;

    /// <summary>Listeners of every change of the text, with the new text.</summary>
    public CallbackList<string> OnValueChanged { get; } = new();

    /// <summary>Listeners called with the text when editing ends (focus lost, Enter in a single line, Escape).</summary>
    public CallbackList<string> OnEndEdit { get; } = new();

    /// <summary>Listeners called with the text when Enter is pressed in a single-line field, after <see cref="OnEndEdit"/>.</summary>
    public CallbackList<string> OnSubmit { get; } = new();

    /// <summary>The text; setting it clamps the caret, applies the character limit and fires <see cref="OnValueChanged"/> on a change.</summary>
    public string Text
    {
        get => _text;
        set => SetText(value ?? "", notify: true);
    }

    /// <summary>True while the field takes keyboard input.</summary>
    public bool IsFocused => _focused && IsActiveAndEnabled;

    /// <summary>Index of the caret in the text (0..length); setting it clears the selection.</summary>
    public int CaretPosition
    {
        get => _caret;
        set
        {
            _caret = Math.Clamp(value, 0, _text.Length);
            _anchor = _caret;
            RestartBlink();
        }
    }

    /// <summary>The other end of the selection (equal to the caret when nothing is selected).</summary>
    public int SelectionAnchor
    {
        get => _anchor;
        set => _anchor = Math.Clamp(value, 0, _text.Length);
    }

    /// <summary>The selected characters, or an empty string.</summary>
    public string SelectedText => _text[Math.Min(_caret, _anchor)..Math.Max(_caret, _anchor)];

    /// <summary>Sets the text without calling the listeners.</summary>
    public void SetTextWithoutNotify(string value) => SetText(value ?? "", notify: false);

    /// <summary>Gives the field keyboard focus.</summary>
    public void ActivateInputField()
    {
        if (!IsActiveAndEnabled) return;
        if (_focused) return;
        UISystem.For(GameObject.Runtime).EventSystem.SetSelectedGameObject(GameObject);
    }

    /// <summary>Takes keyboard focus away; editing ends.</summary>
    public void DeactivateInputField()
    {
        var events = UISystem.For(GameObject.Runtime).EventSystem;
        if (events.SelectedGameObject == GameObject) events.SetSelectedGameObject(null);
        else EndEdit();
    }

    public void OnSelect(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        _focused = true;
        if (SelectAllOnFocus && !_focusFromPointer)
        {
            _anchor = 0;
            _caret = _text.Length;
        }
        RestartBlink();
    }

    public void OnDeselect(PointerEventData eventData) => EndEdit();

    protected internal override void Awake()
    {
        base.Awake();
        EnsureCaretGraphic();
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        ShowText();
    }

    protected internal override void OnDisable()
    {
        if (_focused) DeactivateInputField();
        base.OnDisable();
    }

    private void EndEdit()
    {
        if (!_focused) return;
        _focused = false;
        OnEndEdit.Invoke(_text);
    }

    private void SetText(string value, bool notify)
    {
        if (LineType == InputLineType.SingleLine) value = value.Replace("\r", "").Replace("\n", "");
        if (_characterLimit > 0 && value.Length > _characterLimit) value = value[.._characterLimit];
        var changed = value != _text;
        _text = value;
        _caret = Math.Clamp(_caret, 0, _text.Length);
        _anchor = Math.Clamp(_anchor, 0, _text.Length);
        ShowText();
        if (changed && notify) OnValueChanged.Invoke(_text);
    }

    private void ShowText()
    {
        if (_textComponent.Exists()) _textComponent.Value = _text;
        if (Placeholder.Exists()) Placeholder.Enabled = _text.Length == 0;
    }

    private void RestartBlink()
    {
        if (GameObject is not null) _caretBlinkStart = GameObject.Runtime.TimeSinceStart;
    }

    private void EnsureCaretGraphic()
    {
        if (_caretGraphic.Exists() || !_textComponent.Exists() || GameObject is null) return;
        var go = GameObject.Create<RectTransform>("Caret", _textComponent.Transform);
        ((RectTransform)go.Transform).StretchToParent();
        _caretGraphic = go.AddComponent<InputCaretGraphic>();
        _caretGraphic.Field = this;
        _caretGraphic.RaycastTarget = false;
    }
}
