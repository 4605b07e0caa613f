namespace Game.Data;

/// <summary>One dialogue of the guide: its lines and the guide's animation for each line.</summary>
public sealed class DialogueData : IData
{
    public string ID = "";
    public string PersonDisplayName = "";
    public List<string> Texts = new();
    public List<string> Animations = new();

    /// <inheritdoc />
    public string DataID => ID;
}
