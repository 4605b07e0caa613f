namespace Game;

public sealed partial class MapButton
{
    /// <summary>The state of a button, from the stored state of its place: -1 locked, 0 available, anything else done.</summary>
    public enum State
    {
        Locked = 0,
        Active = 1,
        Done = 2,
    }

    /// <summary>The kind of a button, from the place's type text.</summary>
    public enum Type
    {
        Place = 0,
        Next = 1,
        Prev = 2,
        Special = 3,
    }
}
