/*
 * Judges made pizzas against ordered ones through GameMenager and checks both the answer and the
 * log lines left in the host's memory. Cases writes the pizzas as short texts, P turns them into
 * Pizza objects, and a test sets orderedPizza and pizza on the manager before it calls
 * CheckIfPizzaIsSameAsOrdered or check. xUnit builds a new instance for each case, so host,
 * manager and log start afresh, and Dispose ends the host afterwards.
 */
using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Tests.Core;

[Collection(GameStaticsCollection.Name)]
public sealed class JudgingTests : IDisposable
{
    /// <summary>
    /// Must stay above _gm: field initialisers run from top to bottom, and NewManager uses
    /// GameHost.Current, which needs a started host.
    /// </summary>
    private readonly GameHost _host = CoreHost.Start("Splash");
    private readonly GameMenager _gm = NewManager();

    private static GameMenager NewManager()
    {
        var gm = new GameObject("GameManager").AddComponent<GameMenager>();
        // Emptied after the component is added, so that lines written during start-up cannot upset
        // the exact comparisons in the tests.
        GameHost.Current.Memory.Clear();
        return gm;
    }

    public void Dispose() => _host.Dispose();

    private static readonly Dough s_classic = new() { name = "Classic" };
    private static readonly Dough s_golden = new() { name = "Golden" };

    /// <summary>
    /// A pizza written as "dough shape bake sauce | toppings | cheeses | seasonings", names
    /// separated by commas, e.g. "Classic circle light sauce | ham,corn | feta | basil".
    /// </summary>
    private static Pizza P(string text)
    {
        // Empty sections are kept, so places count: in "... | | C" part 1 is blank and part 2 is
        // C, a pizza with cheese and no toppings. Sections at the end may be left off.
        var parts = text.Split('|').Select(p => p.Trim()).ToArray();
        // Needs four words with single spaces between them; a shorter head fails on the index. A
        // number in place of a shape or bake is cast straight to the enum, and a fourth word other
        // than "sauce" means no sauce.
        var head = parts[0].Split(' ');
        var p = new Pizza
        {
            dough = head[0] == "Classic" ? s_classic : new Dough { name = head[0] },
            shape = int.TryParse(head[1], out var s) ? (Shapes)s : Enum.Parse<Shapes>(head[1]),
            bakedOption = int.TryParse(head[2], out var b) ? (BakedOption)b : Enum.Parse<BakedOption>(head[2]),
            putSauceOnPizza = head[3] == "sauce",
        };
        // Gives an empty list both for an absent section and for a blank one.
        string[] Names(int i) => parts.Length > i ? parts[i].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) : [];
        p.toppings.AddRange(Names(1).Select(n => new Topping { name = n }));
        p.cheeses.AddRange(Names(2).Select(n => new Cheese { name = n }));
        p.seasoning.AddRange(Names(3).Select(n => new Seasoning { name = n }));
        return p;
    }

    /// <summary>
    /// The rows fix the order of the checks: bake, dough, shape, toppings, cheeses, seasonings,
    /// sauce, ending at the first failure. A different bake fails without a line. An ending of 1
    /// marks an ordered piece that is missing, 2 a piece of a kind that was not ordered; extras
    /// pass once their kind was ordered. Matches are logged per pair, so T,T against T,T gives 2 x
    /// 2 = 4 lines.
    /// </summary>
    public static TheoryData<string, string, bool, string> Cases => new()
    {
        // order, made pizza, satisfied, log lines joined by " / "
        { "Classic circle light sauce | T | C", "Classic circle light sauce | T,U | C,C", true,
            "Valja testo / Dobar okvir / valja toping / valja sir / valja sir / valja sauce" },
        { "Classic circle light sauce", "Classic circle light sauce | T", false, "Valja testo / Dobar okvir / Ne valja topping 2" },
        { "Classic star hard nosauce | T,U", "Classic star hard nosauce | T", false, "Valja testo / Dobar okvir / valja toping / Ne valja topping 1" },
        { "Classic circle light sauce | T | C | S", "Classic circle hard sauce | T | C | S", false, "" },
        { "Classic circle 0 sauce", "Classic circle light sauce", false, "" },
        { "Classic circle 0 sauce", "Classic circle 0 sauce", true, "Valja testo / Dobar okvir / valja sauce" },
        { "Classic circle light sauce | T", "Golden star light nosauce", false, CoreLines.DoughWrong },
        { "Classic heart light nosauce", "Classic heart light nosauce", true, "Valja testo / Dobar okvir / valja sauce" },
        { "Classic heart light sauce", "Classic heptagram light sauce", false, "Valja testo / Ne valja okvir tj oblik" },
        { "Classic 0 light sauce", "Classic circle light sauce", false, "Valja testo / Ne valja okvir tj oblik" },
        { "Classic circle light sauce | T,T", "Classic circle light sauce | T,T", true,
            "Valja testo / Dobar okvir / valja toping / valja toping / valja toping / valja toping / valja sauce" },
        { "Classic circle light sauce | | C", "Classic circle light sauce | | D", false, "Valja testo / Dobar okvir / Ne valja cheeses 1" },
        { "Classic circle light sauce", "Classic circle light sauce | | C", false, "Valja testo / Dobar okvir / Ne valja cheeses 2" },
        { "Classic circle light sauce | T | | S,R", "Classic circle light sauce | T | | S", false,
            "Valja testo / Dobar okvir / valja toping / valja seasoning / Ne valja seasoning 1" },
        { "Classic circle light sauce | | C", "Classic circle light sauce | | C | S", false,
            "Valja testo / Dobar okvir / valja sir / Ne valja seasoning 2" },
        { "Classic circle light sauce | | | S", "Classic circle light nosauce | | | S,S", false,
            "Valja testo / Dobar okvir / valja seasoning / valja seasoning / Ne valja sauce" },
        { "Classic star light nosauce | T", "Classic star light sauce | T", false, "Valja testo / Dobar okvir / valja toping / Ne valja sauce" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Judging_answers_and_logs_each_check(string order, string made, bool satisfied, string lines)
    {
        _gm.orderedPizza = P(order);
        _gm.pizza = P(made);

        Assert.Equal(satisfied, _gm.CheckIfPizzaIsSameAsOrdered());
        // Splitting an empty text would give one empty string, so a case without lines needs the
        // empty list spelled out.
        Assert.Equal(lines.Length == 0 ? [] : lines.Split(" / "), _host.Memory.Lines);
    }

    [Fact]
    public void Dough_is_matched_by_name_not_by_record()
    {
        _gm.orderedPizza = P("Classic circle light sauce");
        _gm.pizza = P("Classic circle light sauce");
        // The order holds s_classic and the pizza a second object of the same name, so a
        // comparison by reference would fail here.
        _gm.pizza.dough = new Dough { name = "Classic", color = Color.Black };

        Assert.True(_gm.CheckIfPizzaIsSameAsOrdered());
    }

    [Fact]
    public void Check_logs_the_answer_after_the_judging_lines()
    {
        _gm.orderedPizza = P("Classic circle light sauce");
        _gm.pizza = P("Classic circle light sauce");
        _gm.check();
        _gm.pizza.dough = s_golden;
        _gm.check();

        // The log is not cleared between the two calls. The first adds three check lines and
        // "True", the second ends at the dough and adds one line and "False".
        Assert.Equal([CoreLines.DoughRight, CoreLines.ShapeRight, CoreLines.SauceRight, "True", CoreLines.DoughWrong, "False"], _host.Memory.Lines);
    }

    [Fact]
    public void After_the_log_is_disabled_judging_still_answers_and_writes_nothing()
    {
        new GameObject("GlobalVariables").AddComponent<GlobalVariables>().DisableLog();
        _gm.orderedPizza = P("Classic circle light sauce | T");
        _gm.pizza = P("Classic circle light sauce | T,U");

        Assert.True(_gm.CheckIfPizzaIsSameAsOrdered());
        _gm.pizza = P("Classic circle light sauce");
        Assert.False(_gm.CheckIfPizzaIsSameAsOrdered());
        Assert.Empty(_host.Memory.Lines);
    }
}
