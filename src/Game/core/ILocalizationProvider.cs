namespace Vantor.Core;

/// <summary>The dictionary of interface texts.</summary>
public interface ILocalizationProvider : ISystem
{
    /// <summary>Fired after every load of a dictionary.</summary>
    Action? OnLanguageChanged { get; set; }

    /// <summary>Known language identifiers; empty unless set.</summary>
    List<string> AllLanguagesID { get; }

    /// <summary>The language loaded last.</summary>
    string ActiveLanguageID { get; }

    /// <summary>Replaces the dictionary by the key and text columns of a table.</summary>
    void ApplyData(string[,] data);

    /// <summary>Loads the dictionary for a language.</summary>
    void LoadLanguage(string languageID);

    /// <summary>The text of a key with "{n}" turned into line breaks; "[key]" for a missing key.</summary>
    string GetLocalizedText(string textID);
}
