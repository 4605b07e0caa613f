namespace Game.Data;

/// <summary>A content record found by its identifier.</summary>
public interface IData
{
    /// <summary>The record's <c>ID</c>.</summary>
    string DataID { get; }
}
