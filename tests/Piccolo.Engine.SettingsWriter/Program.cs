using Piccolo.Engine;

// Writes settings in a tight loop until it is killed; the settings tests kill it mid-write.
var store = new SettingsStore(args[0]);
Console.WriteLine("ready");
for (var i = 1; ; i++)
{
    store.SetInt("counter", i);
    store.SetString("text", "value-" + new string('x', i % 500));
}
