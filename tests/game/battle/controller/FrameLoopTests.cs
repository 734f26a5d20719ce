/*
 * Checks what may change while the battle walks through its own lists, and what its clock drives.
 * Each test gets a fresh battle, since xUnit creates the class for every test and disposes it
 * afterwards. The first three tests add and remove entries in the middle of a walk and compare the
 * order of visits; the last two watch the effects of a pause and of overtime.
 */
namespace Ranvesh.Game.Tests;

public sealed class FrameLoopTests : IDisposable
{
    private readonly TestBattle battle = new();

    private FightMain Fight => battle.Fight;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void UpdateActionsRunNewestFirstAndOnceEachWhateverTheyAddOrRemove()
    {
        var log = "";
        bool Note(char letter, bool stays)
        {
            log += letter;
            return stays;
        }
        bool A() => Note('a', stays: true);
        bool B() => Note('b', stays: true);
        bool C() => Note('c', stays: true);
        bool Late() => Note('l', stays: false);
        bool Meddler()
        {
            // Every mention of A makes a new delegate that equals the earlier ones, having the
            // same target and method, which is how an entry can be found again.
            Fight.RemoveUpdateAction(A);
            Fight.RemoveUpdateAction(B);
            Fight.AddUpdateAction(Late);
            return Note('m', stays: false);
        }
        foreach (var action in new FightMain.UpdataAction[] { A, B, C, C, Meddler })
            Fight.AddUpdateAction(action);

        battle.Step(3);

        // Meddler is newest and runs first, so A and B leave before their turn. C was added twice
        // but runs once a step. Late joins during the first step, runs first in the second and
        // drops out by returning false.
        Assert.Equal("mc" + "lc" + "c", log);
    }

    [Fact]
    public void AQueryVisitsEachUnitOnceWhileOthersLeaveAndCome()
    {
        var units = Enumerable.Range(0, 5).Select(i => battle.Friend("Pig", x: i - 3)).ToArray();
        List<UnitControl> visited = [];

        Fight.UCForLoop(uc =>
        {
            visited.Add(uc);
            if (uc != units[4])
                return;
            // A walk inside a walk: it hides one unit due next but one and one due last, and the
            // outer walk must pass over both. The Dog added afterwards is not visited either.
            Fight.UCForLoop(other =>
            {
                if (other == units[0] || other == units[2])
                    other.OnHide();
            });
            battle.Friend("Dog");
        });

        Assert.Equal([units[4], units[3], units[1]], visited);
    }

    [Fact]
    public void TheWalkFromTheOldestSkipsNothingWhenAnEntryLeaves()
    {
        var list = new WalkList<string>();
        foreach (var name in new[] { "a", "b", "c" })
            list.Add(name);
        var log = "";

        foreach (var name in list.OldestFirst())
        {
            log += name;
            if (name != "b")
                continue;
            // Removes an entry already passed and the current one, which would make a plain index
            // jump over c. Going from the oldest, the walk also reaches d, added on the way.
            list.Remove("a");
            list.Remove("b");
            list.Add("d");
        }

        Assert.Equal("abcd", log);
    }

    [Fact]
    public void APauseStopsUnitsCardsAndClock()
    {
        var dog = battle.Friend("Dog");
        var card = battle.Give("Pig");
        battle.Run(0.5f);
        // The tuple takes its names from these expressions, which is why X and Clock can be read
        // from it below.
        var before = (dog.Transform.Position.X, card.Time, Fight.Clock);

        Fight.Pause(true);
        battle.Tap(card.Button);
        battle.Run(2);
        Assert.Equal(before, (dog.Transform.Position.X, card.Time, Fight.Clock));
        Assert.Equal(["Pig"], battle.Hand);

        Fight.Pause(false);
        battle.Run(1);
        Assert.True(dog.Transform.Position.X > before.X && Fight.Clock > before.Clock);
    }

    [Fact]
    public void OvertimeBringsCursesFromTheThirdMinuteAndDamageFromTheFourth()
    {
        // Counts from the start of the battle, not from the previous call. The limit of 200 leaves
        // room for the longest stretch, the first 179 seconds.
        void RunTo(int seconds) => battle.RunUntil(() => Fight.Clock.TotalSeconds >= seconds, 200);

        RunTo(179);
        Assert.Empty(battle.Hand);
        RunTo(182);
        Assert.Equal(["Pin"], battle.Hand);
        // Health is still whole one second before the fourth minute, and two points are gone by
        // 255.
        RunTo(239);
        Assert.Equal(20, Fight.FriendlyHp);
        RunTo(255);
        Assert.Equal(18, Fight.FriendlyHp);
    }
}
