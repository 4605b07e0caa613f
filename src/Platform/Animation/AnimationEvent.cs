namespace Melotrasa.Platform.Animation;

/// <summary>A named operation called when a state's time passes <see cref="Time"/> (its duration included: "at the end").</summary>
public readonly record struct AnimationEvent(float Time, string FunctionName);
