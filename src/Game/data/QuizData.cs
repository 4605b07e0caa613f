namespace Game.Data;

/// <summary>One quiz, with its questions for both difficulties and their pass marks.</summary>
public sealed class QuizData : IData
{
    public string ID = "";
    public List<QuizItemData> Items = new();
    public List<QuizItemData> ItemsHard = new();
    public int MinScoreEasy;
    public int MinScoreHard;
    public int PortraitIndex;

    /// <inheritdoc />
    public string DataID => ID;
}
