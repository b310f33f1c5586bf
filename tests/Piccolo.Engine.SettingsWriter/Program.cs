using Piccolo.Engine;

// Writes settings in a tight loop until it is killed; the settings tests kill it mid-write.
// "ready" comes after the first complete write, so there is always something to find.
// Written through the background writer, as the game does.
var store = new SettingsStore(args[0], background: true);
store.SetInt("counter", 1);
store.SetString("text", "value-");
store.Flush();
Console.WriteLine("ready");
for (var i = 2; ; i++)
{
    store.SetInt("counter", i);
    store.SetString("text", "value-" + new string('x', i % 500));
}
