using Melotrasa.Platform;
using Melotrasa.Platform.Animation;
using Vantor.Core;

namespace Vantor.UI;

/// <summary>
/// Base of every panel: begin and end of opening and closing, each with a handler for the derived
/// class and a callback for listeners. At a phase's beginning the handler runs before the callback,
/// at its end the callback before the handler. The ends come from the panel's open and close
/// animations through <see cref="AnimatorOpenFinishTrigger"/> and <see cref="AnimatorCloseFinishTrigger"/>.
/// </summary>
public class Panel : Component, IPanel
{
    /// <summary>The name the template gives; derived panels report their own constant instead.</summary>
    public PanelName _PanelNameField;

    /// <summary>Listeners of the beginning of opening.</summary>
    public Action? OnOpenBegin { get; set; }

    /// <summary>Listeners of the end of opening.</summary>
    public Action? OnOpenEnd { get; set; }

    /// <summary>Listeners of the beginning of closing.</summary>
    public Action? OnCloseBegin { get; set; }

    /// <summary>Listeners of the end of closing.</summary>
    public Action? OnCloseEnd { get; set; }

    /// <summary>The data given to <see cref="Open"/>; derived panels read their input from it.</summary>
    protected object? _Data;

    /// <summary>The trigger that starts the open animation.</summary>
    public static string _AnimatorTriggerOpenName = "Open";

    /// <summary>The trigger that starts the close animation.</summary>
    public static string _AnimatorTriggerCloseName = "Close";

    /// <summary>The panel's own animation state machine, looked up on its object when it opens.</summary>
    protected Animator? _Animator;

    /// <summary>The panel's name as the panel manager finds it.</summary>
    public PanelName PanelName => _PanelName;

    /// <summary>The name this panel reports; derived panels override it with their constant.</summary>
    protected virtual PanelName _PanelName => _PanelNameField;

    /// <summary>Starts opening with <paramref name="data"/>; called by the panel manager only.</summary>
    public void Open(object? data)
    {
        _Data = data;
        _Animator = GetComponent<Animator>();
        if (_Animator is not null) SetOnlyTrigger(_AnimatorTriggerOpenName);
        OpenBeginHandler();
        OnOpenBegin?.Invoke();
        DependencyManager.Instance.Resolve<IAudioProvider>()?.PlaySound2D("OpenPanel", false, 1f);
        if (_Animator is null) FinishWithoutAnimation(AnimatorOpenFinishTrigger);
    }

    /// <summary>Starts closing; closing plays the same sound as opening.</summary>
    public void Close()
    {
        if (_Animator.Exists()) SetOnlyTrigger(_AnimatorTriggerCloseName);
        CloseBeginHandler();
        OnCloseBegin?.Invoke();
        DependencyManager.Instance.Resolve<IAudioProvider>()?.PlaySound2D("OpenPanel", false, 1f);
        if (!_Animator.Exists()) FinishWithoutAnimation(AnimatorCloseFinishTrigger);
    }

    /// <summary>Called when the open animation's clip ends.</summary>
    public void AnimatorOpenFinishTrigger()
    {
        OnOpenEnd?.Invoke();
        OpenEndHandler();
    }

    /// <summary>Called when the close animation's clip ends; the panel leaves the visible list and its object is destroyed.</summary>
    public void AnimatorCloseFinishTrigger()
    {
        OnCloseEnd?.Invoke();
        CloseEndHandler();
        PanelsManager.Instance?.UnregisterPanel(this);
    }

    private void SetOnlyTrigger(string trigger)
    {
        _Animator!.ResetTrigger(_AnimatorTriggerOpenName);
        _Animator.ResetTrigger(_AnimatorTriggerCloseName);
        _Animator.SetTrigger(trigger);
    }

    // A template without its animation would otherwise never finish a phase and stay on screen.
    private void FinishWithoutAnimation(Action finish)
    {
        Log.Warning($"Panel {PanelName} has no animation; its phase ends at once");
        finish();
    }

    /// <summary>Called as the panel begins to open, before the <see cref="OnOpenBegin"/> listeners.</summary>
    protected virtual void OpenBeginHandler()
    {
    }

    /// <summary>Called when the panel has opened, after the <see cref="OnOpenEnd"/> listeners.</summary>
    protected virtual void OpenEndHandler()
    {
    }

    /// <summary>Called as the panel begins to close, before the <see cref="OnCloseBegin"/> listeners.</summary>
    protected virtual void CloseBeginHandler()
    {
    }

    /// <summary>Called when the close animation has ended, after the <see cref="OnCloseEnd"/> listeners and before the object is destroyed.</summary>
    protected virtual void CloseEndHandler()
    {
    }
}
