namespace Game.Data;

/// <summary>One quiz question.</summary>
public sealed class QuizItemData
{
    public string Question = "";

    /// <summary>Position of the correct answer in <see cref="Answers"/>, from 0.</summary>
    public int ValidAnswer;

    public List<string> Answers = new();
}
