/*
 * Tests the manager that outlives scene changes: its piece limits, its unlocks and how they are
 * stored, its single instance and its sprite from the painted texture. Most tests call Launch,
 * which starts a headless host, fills the manager with a small catalogue and hands back the static
 * instance. Because that instance is static, the class belongs to the collection for tests that
 * touch the game's statics. Launching twice in one test acts as a restart: the catalogue is locked
 * afresh and only the settings file carries over.
 */
using Piccolo.Engine;
using Piccolo.Game.Core;

namespace Piccolo.Game.Tests.Core;

[Collection(GameStaticsCollection.Name)]
public sealed class GameMenagerTests : IDisposable
{
    /// <summary>
    /// The path stays the same for all launches within one test, which is what lets a second launch
    /// read what the first one stored. Each test gets its own folder.
    /// </summary>
    private readonly string _settings = Path.Combine(Directory.CreateTempSubdirectory("piccolo-core-").FullName, "settings.json");
    private GameHost? _host;

    public void Dispose()
    {
        _host?.Dispose();
        Directory.Delete(Path.GetDirectoryName(_settings)!, recursive: true);
    }

    /// <summary>
    /// Closes the previous host before starting the next, so two never run together. Only the
    /// Splash scene has a builder that places a manager; for any other first scene it is created by
    /// hand below. Log lines from starting up are cleared, so tests see only what they cause
    /// themselves.
    /// </summary>
    private GameMenager Launch(string scene = "Splash")
    {
        _host?.Dispose();
        _host = CoreHost.Start(scene, new() { ["Splash"] = CoreHost.WithManager(gm => Fill(gm)) }, _settings);
        if (scene != "Splash")
        {
            Fill(new GameObject("GameManager").AddComponent<GameMenager>());
        }
        _host.Memory.Clear();
        return GameMenager.instance!;
    }

    // A small catalogue of our own: "mozza" is part of "mozzarella", as the stored-text test allows.
    private static void Fill(GameMenager gm)
    {
        // Three cheeses start locked and cheddar starts open, so a test can tell restored unlocks
        // from items that were never locked.
        gm.cheeses = new Cheeses { cheeses = [Locked("mozzarella"), Locked("mozza"), Locked("feta"), new Cheese { name = "cheddar" }] };
        gm.toppings = new Toppings
        {
            toppingsCatgegories =
            [
                new Topping_Category { name = "a", toppings = [new Topping { name = "ham", video_unlocked = true }] },
                new Topping_Category { name = "b", toppings = [new Topping { name = "tuna", video_unlocked = true }] },
            ],
        };
        gm.seasonings = new Seasonings { seasonings = [new Seasoning { name = "basil", video_locked = true }, new Seasoning { name = "thyme", video_locked = true }] };
    }

    /// <summary>
    /// Despite its name, video_unlocked set to true means the item is still locked; unlocking sets
    /// it to false. Seasonings carry the same meaning in video_locked.
    /// </summary>
    private static Cheese Locked(string name) => new() { name = name, video_unlocked = true };

    /// <summary>
    /// Unlocking hides the child called "Lock", so the button needs one under exactly that name.
    /// </summary>
    private static GameObject MenuButton()
    {
        var button = new GameObject("CheeseButton");
        _ = new GameObject("Lock", button.Transform);
        return button;
    }

    private void GoTo(string scene)
    {
        // The step after the request lets the new scene take over before the test goes on.
        SceneManager.LoadScene(scene);
        _host!.Step();
    }

    [Theory]
    [InlineData("cheese")]
    [InlineData("topping")]
    [InlineData("seasoning")]
    public void Twenty_pieces_of_one_name_is_the_limit_and_other_names_are_not_counted(string kind)
    {
        var gm = Launch();
        // Picks the check that belongs to the kind of piece; Put below fills the matching list of
        // the pizza, so all three kinds share one scenario.
        Func<string, bool> limit = kind switch
        {
            "cheese" => gm.checkIfMaxNumberOfCheese,
            "topping" => gm.checkIfMaxNumberOfTopping,
            _ => gm.checkIfMaxNumberOfSeasoning,
        };
        void Put(string name)
        {
            switch (kind)
            {
                case "cheese": gm.pizza.cheeses.Add(new Cheese { name = name }); break;
                case "topping": gm.pizza.toppings.Add(new Topping { name = name }); break;
                default: gm.pizza.seasoning.Add(new Seasoning { name = name }); break;
            }
        }
        // Leaves 19 "X" and 19 "Y", and then one "x" is added. With 39 pieces in all, the limit
        // for "X" is still not reached, so neither the total nor a different case counts. The
        // twentieth "X" tips it.
        for (var i = 0; i < 19; i++)
        {
            Put("X");
            Put("Y");
        }
        Put("x");
        Assert.False(limit("X"));
        Put("X");
        Assert.True(limit("X"));
        Assert.False(limit("x"));
        Assert.False(limit("Z"));
        Put("Y");
        Assert.True(limit("Y"));
    }

    [Fact]
    public void First_launch_keeps_the_authored_locks_and_logs_an_empty_list()
    {
        var gm = Launch();
        gm.InitPrefsAndUnlockItems();

        // With nothing stored, the only line logged is the one for an empty topping list, and the
        // locks stay as the catalogue set them.
        Assert.Equal([CoreLines.ToppingsUnlocked("")], _host!.Memory.Lines);
        Assert.All(gm.cheeses.cheeses.Take(3), c => Assert.True(c.video_unlocked));
        Assert.False(gm.cheeses.cheeses[3].video_unlocked);
        Assert.All(gm.seasonings.seasonings, s => Assert.True(s.video_locked));
    }

    [Fact]
    public void Two_unlocks_are_stored_in_order_and_restored_on_the_next_launch()
    {
        var gm = Launch();
        // What unlock does depends on the running scene: cheeses and toppings are handled in this
        // one, seasonings in the baking scene.
        GoTo("CheesesAndToppings");
        var button = MenuButton();
        gm.type = UnlockType.cheese;
        gm.toUnlockIfCheeseOrSeasoning = button;
        gm.currentCheeseToUnlock = gm.cheeses.cheeses[0];
        gm.unlock();
        gm.currentCheeseToUnlock = gm.cheeses.cheeses[2];
        gm.unlock();

        // Each unlock appends "#" and the name: the empty text becomes "#mozzarella" and then
        // "#mozzarella#feta". In this run "mozza" stays locked, as only the chosen item is
        // changed; the search by text comes with the next launch.
        Assert.Equal("#mozzarella#feta", Settings.GetString("cheesesUnlocked"));
        Assert.False(gm.cheeses.cheeses[0].video_unlocked);
        Assert.True(gm.cheeses.cheeses[1].video_unlocked);
        Assert.False(button.Child("Lock").GameObject.ActiveSelf);

        gm.type = UnlockType.topping;
        gm.currentToppingToUnlock = gm.toppings.toppingsCatgegories[1].toppings[0];
        gm.unlock();
        GoTo("BakeAndSeasonings");
        gm.type = UnlockType.cheese; // not looked at in the baking scene
        gm.currentSeasoningToUnlock = gm.seasonings.seasonings[1];
        gm.unlock();

        // The restart fills the catalogue again with its locks closed, so whatever is open after
        // the next call was read from the settings file.
        gm = Launch();
        gm.InitPrefsAndUnlockItems();

        Assert.Equal(["AAAA: #tuna"], _host!.Memory.Lines);
        // "mozza" occurs in the stored "mozzarella", so it counts as unlocked too.
        Assert.Equal([false, false, false, false], gm.cheeses.cheeses.Select(c => c.video_unlocked));
        // Only tuna and thyme were unlocked, so ham and basil must still be locked: a restore
        // opens what is stored and not the whole list.
        Assert.Equal([true, false], gm.toppings.toppingsCatgegories.Select(c => c.toppings[0].video_unlocked));
        Assert.Equal([true, false], gm.seasonings.seasonings.Select(s => s.video_locked));
    }

    [Fact]
    public void An_unlock_is_on_disk_the_moment_it_is_made_and_watching_again_stores_nothing_more()
    {
        var gm = Launch();
        GoTo("CheesesAndToppings");
        gm.type = UnlockType.cheese;
        gm.toUnlockIfCheeseOrSeasoning = MenuButton();
        gm.currentCheeseToUnlock = gm.cheeses.cheeses[2];
        gm.unlock();

        // Read straight from the file, with no flush: a kill now must not take it back.
        Assert.Equal("#feta", new SettingsStore(_settings).GetString("cheesesUnlocked"));

        // Feta is already stored, so this changes nothing; mozzarella is then appended. "mozza" is
        // found inside the stored text and adds nothing, which leaves "#feta#mozzarella".
        gm.unlock();
        gm.currentCheeseToUnlock = gm.cheeses.cheeses[0];
        gm.unlock();
        gm.currentCheeseToUnlock = gm.cheeses.cheeses[1]; // "mozza" is in the stored "mozzarella"
        gm.unlock();
        Assert.Equal("#feta#mozzarella", new SettingsStore(_settings).GetString("cheesesUnlocked"));
    }

    [Fact]
    public void Unlock_outside_the_two_menu_scenes_does_nothing()
    {
        var gm = Launch("MainScene");
        var button = MenuButton();
        // Tries each unlock type with all three items set, so whichever one unlock might look at,
        // it has something to work on and only the scene can hold it back.
        foreach (var type in Enum.GetValues<UnlockType>())
        {
            gm.type = type;
            gm.toUnlockIfCheeseOrSeasoning = button;
            gm.currentCheeseToUnlock = gm.cheeses.cheeses[0];
            gm.currentToppingToUnlock = gm.toppings.toppingsCatgegories[0].toppings[0];
            gm.currentSeasoningToUnlock = gm.seasonings.seasonings[0];
            gm.unlock();
        }

        // The keys must not exist at all; storing an empty text would already count as a change.
        Assert.False(Settings.HasKey("cheesesUnlocked") || Settings.HasKey("toppingsUnlocked") || Settings.HasKey("seasoningsUnlocked"));
        Assert.True(gm.cheeses.cheeses[0].video_unlocked);
        Assert.True(gm.toppings.toppingsCatgegories[0].toppings[0].video_unlocked);
        Assert.True(gm.seasonings.seasonings[0].video_locked);
        Assert.True(button.Child("Lock").GameObject.ActiveSelf);
    }

    [Fact]
    public void A_second_manager_brought_by_a_later_scene_is_destroyed_and_the_first_keeps_its_state()
    {
        GameMenager? second = null;
        // Built without Launch, because here MainScene needs a manager of its own. The callback
        // keeps hold of that second one, which could not be reached through the static instance.
        _host = CoreHost.Start("Splash", new()
        {
            ["Splash"] = CoreHost.WithManager(Fill),
            ["MainScene"] = CoreHost.WithManager(gm => second = gm),
        });
        var first = GameMenager.instance!;
        // These values differ from those of a new manager, so the checks below can tell kept state
        // from a replacement.
        first.indexOfScene = 3;
        first.TutorialEnabledOnDoughScene = false;
        first.pizza.toppings.Add(new Topping { name = "ham" });

        GoTo("MainScene");
        _host.Step();

        Assert.NotNull(second);
        Assert.NotSame(first, second);
        // The reference is still not null after the object is destroyed, so its end has to be
        // asked for through IsAlive.
        Assert.False(second.GameObject.IsAlive());
        Assert.Same(first, GameMenager.instance);
        Assert.True(first.GameObject.IsAlive());
        Assert.Equal(3, first.indexOfScene);
        Assert.False(first.TutorialEnabledOnDoughScene);
        Assert.Single(first.pizza.toppings);
        // The second manager was never given a catalogue, so four cheeses can only come from the
        // first one.
        Assert.Equal(4, first.cheeses.cheeses.Count);
    }

    /// <summary>
    /// "Empty" refers to the pizza and the order; Launch has already filled the catalogues. The
    /// enums are compared as numbers, so the test asks for their zero value whatever its name.
    /// </summary>
    [Fact]
    public void A_new_manager_starts_empty_with_every_tutorial_on()
    {
        var gm = Launch();

        Assert.Empty(gm.pizza.cheeses);
        Assert.Null(gm.pizza.dough);
        Assert.Equal(0, (int)gm.pizza.shape);
        Assert.Equal(0, (int)gm.orderedPizza.bakedOption);
        Assert.Equal(-1, gm.lastOneIndexOfChars);
        Assert.Equal(UnlockType.topping, gm.type);
        Assert.True(gm.TutorialEnabledOnDoughScene && gm.TutorialEnabledOnMakeSauceScene && gm.TutorialEnabledOnPaintScene
            && gm.TutorialEnabledOnCheeseAndToppingsScene && gm.TutorialEnabledOnBakingScene);
    }

    [Fact]
    public void The_painted_texture_becomes_a_centred_sprite_over_all_of_it()
    {
        var gm = Launch();
        // Width and height differ on purpose, so swapping them would show in the rectangle.
        gm.textura = new Texture2D(64, 32);
        // The sprite covers the full 64 by 32 although 1 and 1 are passed, so its size comes from
        // the texture and not from these arguments. The pivot is a fraction of the rectangle: 0.5
        // and 0.5 put it at (32, 16).
        gm.CreateSpriteFromPaintTexture(1, 1);

        Assert.Same(gm.textura, gm.sprite!.Texture);
        Assert.Equal(new RectF(0, 0, 64, 32), gm.sprite.Rect);
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0.5f), gm.sprite.Pivot);
        Assert.Equal(100f, gm.sprite.PixelsPerUnit);
    }
}
