namespace Vantor.Core;

/// <summary>A store of static tables and dynamic values; declared for shared code, not implemented by this game.</summary>
public interface IDataProvider : ISystem
{
    T GetStatic<T>(string key);

    void LoadStatic(string name, List<string> columnNames, List<string> columnTypes, string[,] data);

    T GetDynamic<T>(string name);

    List<string> GetAllStaticKeys(string table);

    void SetDynamic<T>(string name, T value);

    Action RegisterDynamicListener(Type type, string name, Action listener);

    void UnregisterDynamicListener(Type type, string name, Action listener);

    void AddToIntList(string key, int value);

    void RemoveFromIntList(string key, int index);

    void SetElementIntList(string key, int index, int value);

    void SaveDynamics();

    void LoadDynamics();

    int GetRandomInt(int min, int max);
}
