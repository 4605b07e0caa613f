namespace Game.UI;

/// <summary>Text size ranges of the entry and settings screens: each label runs from its first value at the smallest text to its second at the largest.</summary>
public static class EntryLook
{
    public static readonly (float Min, float Max) Heading = (Theme.HeadingSize, 60f);

    public static readonly (float Min, float Max) Body = (28f, 42f);

    public static readonly (float Min, float Max) Small = (Theme.SmallSize, 34f);

    public static readonly (float Min, float Max) Caption = (30f, 40f);
}
