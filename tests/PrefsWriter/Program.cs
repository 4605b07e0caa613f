using Melotrasa.Platform;

// Writes keys "k0", "k1", … with values "v0", "v1", … into the preference database given as the
// first argument, printing each key's number once its write has returned. The durability test kills
// this process in the middle of the burst.
if (args.Length != 2 || !int.TryParse(args[1], out var count))
{
    Console.Error.WriteLine("usage: PrefsWriter <database path> <key count>");
    return 2;
}
using var store = new SqlitePreferenceStore(args[0]);
for (var i = 0; i < count; i++)
{
    store.SetString("k" + i, "v" + i);
    store.SetInt("n" + i, i);
    Console.Out.WriteLine(i);
    Console.Out.Flush();
}
return 0;
