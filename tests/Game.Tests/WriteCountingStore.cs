/*
 * Wraps a MemoryPreferenceStore: reads pass straight through, while a set or delete raises Writes
 * before it is forwarded, so a check can compare the count before and after the code it watches.
 */
using Melotrasa.Platform;

namespace Game.Tests;

/// <summary>An in-memory preference store that counts its writes, for checks that a screen stores nothing.</summary>
internal sealed class WriteCountingStore : IPreferenceStore
{
    private readonly MemoryPreferenceStore _inner = new();

    /// <summary>
    /// Counts calls, not changes: storing an equal value or deleting an absent key still adds one,
    /// and DeleteAll adds one however many keys it drops.
    /// </summary>
    public int Writes { get; private set; }

    public bool HasKey(string key) => _inner.HasKey(key);

    public int GetInt(string key, int defaultValue = 0) => _inner.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => _inner.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => _inner.GetString(key, defaultValue);

    public void SetInt(string key, int value)
    {
        Writes++;
        _inner.SetInt(key, value);
    }

    public void SetFloat(string key, float value)
    {
        Writes++;
        _inner.SetFloat(key, value);
    }

    public void SetString(string key, string value)
    {
        Writes++;
        _inner.SetString(key, value);
    }

    public void DeleteKey(string key)
    {
        Writes++;
        _inner.DeleteKey(key);
    }

    public void DeleteAll()
    {
        Writes++;
        _inner.DeleteAll();
    }
}
