namespace Melotrasa.Platform;

/// <summary>
/// The persistent key-value store of ints, floats and texts. A key holds one value of one type;
/// writing a key replaces its value and type. Every write is durable when the call returns.
/// </summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();
}
