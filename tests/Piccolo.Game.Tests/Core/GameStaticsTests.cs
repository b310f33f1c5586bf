using Piccolo.Game.Core;

namespace Piccolo.Game.Tests.Core;

[Collection(GameStaticsCollection.Name)]
public sealed class GameStaticsTests
{
    [Fact]
    public void A_new_run_starts_from_the_authored_locks()
    {
        var set = Catalogues.Load(null, _ => true, _ => true);
        Catalogues.SetShared(set);
        try
        {
            set.Cheeses.cheeses.Find(c => c.name == "gorgonzola")!.video_unlocked = false;
            set.Seasonings.seasonings.Find(s => s.name == "basil")!.video_locked = true;
            GameStatics.Reset();

            Assert.True(set.Cheeses.cheeses.Find(c => c.name == "gorgonzola")!.video_unlocked);
            Assert.False(set.Seasonings.seasonings.Find(s => s.name == "basil")!.video_locked);
        }
        finally
        {
            Catalogues.SetShared(null);
        }
    }
}
