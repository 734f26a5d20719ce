/*
 * Plays the map screen through a running TestGame and checks what the player meets there: which
 * nodes are open, what a restart brings back, how one map leads to the next, and whether nodes and
 * the bar above them stay in view. Tests open a map with OpenMap and then read it through Journey
 * and DataManager, which are static, so after a Restart the same helpers describe the new game.
 * Rules about choices and saving are mostly tried on the small Fork map. Tests of the game's own
 * content run over Journey.MapNames or instantiate the Connection templates without playing them.
 */
namespace Ranvesh.Game.Tests;

public sealed class MapTests
{
    /// <summary>
    /// Two starts run through Store and Fight to one Boss. The numbers matter to the tests: Store
    /// at height -100 and Fight at 100 average to 0, and Weighted gives z1 a 0 and z2 a 1, so East
    /// is expected to hold z2. Other tests break this text with Replace, which changes nothing when
    /// its search text is missing, so a reworded line here must be reworded there too.
    /// </summary>
    private const string Fork = """
        Connection/Fork:
          inherits: Connection/Base
          ConnectionHub: { title: Map_Meadow, backGround: Meadow }
          nodes:
            West: { inherits: Connection/Start, at: [-200, -700], draws: Unweighted, next: [Store, Fight] }
            East: { inherits: Connection/Start, at: [200, -700], draws: Weighted, next: [Fight] }
            Store: { inherits: Connection/Point, at: [-200, -100], draws: Store, next: [Boss] }
            Fight: { inherits: Connection/Point, at: [200, 100], draws: Weighted, next: [Boss] }
            Boss: { inherits: Connection/End, at: [0, 420], draws: Weighted }
        Candidates/Unweighted: { events: { EventBattle_z1: 0, EventBattle_z2: 0 } }
        Candidates/Weighted: { events: { EventBattle_z1: 0, EventBattle_z2: 1 } }
        Candidates/Store: { events: { EventShop_z1: 1 } }
        shops: [{ id: EventShop_z1, dataName: Store }]
        battles:
          - { id: EventBattle_z1, dataName: First, scenesName: Meadow, bgm: Battle_1, money: 40 }
          - { id: EventBattle_z2, dataName: Second, scenesName: Meadow, bgm: Battle_1, money: 40 }
        """;

    public static TheoryData<string> Maps => [.. Journey.MapNames];

    private static MapSave Save => DataManager.GetSave<MapSave>();
    /// <summary>
    /// Names of the nodes open now, in the order of Journey.Choices. The assertions compare that
    /// order as well, so West has to come before East as in the text of Fork.
    /// </summary>
    private static string[] Choices => [.. Journey.Choices.Select(node => node.SceneObject.Name)];

    [Fact]
    public void A_chosen_node_closes_its_rivals_and_opens_its_successors()
    {
        using var game = new TestGame(Fork);
        game.OpenMap("Fork");
        Assert.Equal(["EventBattle_z1", "EventBattle_z2"], Journey.Choices.Select(node => node.Event?.ID));

        Win(game, "West");
        Assert.Equal(["Store", "Fight"], Choices);
        // One arrow is expected for each of the two nodes just opened.
        Assert.Equal(2, game.VisibleWidgets().Count(widget => widget.SceneObject.Name == "Arrow"));
        // Position moves with the scrolled map, as the drag test below relies on. Store at -100
        // and Fight at 100 therefore average to 0 when the view has come to rest evenly about the
        // pair, with 1 unit allowed either way.
        Assert.Equal(0, (Node("Store").Transform.Position.Y + Node("Fight").Transform.Position.Y) / 2, 1f);
        Assert.Equal($"{game.Main.Money}", Journey.MapScreen.Money);

        // Store can draw nothing but the shop. Unlike a battle, which has to be won first, a shop
        // opens the way to Boss as soon as it is entered, while its window is still showing.
        game.Tap(Node("Store"));
        game.Run(1);
        Assert.True(game.IsShowing<UIShopWindow>());
        Assert.Equal(["Boss"], Choices);
    }

    [Fact]
    public void Quitting_after_a_node_resumes_with_the_same_map_deck_hp_and_gold()
    {
        using var game = new TestGame();
        game.OpenMap("Woods");
        // A figure below the full 20, so that a restart which refilled the health would be
        // noticed.
        game.Main.Hp = 13;
        Win(game, Choices[0]);
        var before = Run(game);
        Assert.True(game.Main.Money > 0);

        // With another seed, a fresh draw of the events would be likely to differ, so equal lists
        // speak for events read from the save.
        using var again = game.Restart(options => options with { Seed = 99 });
        Assert.Equal(before, Run(again));

        // Flattens the run to lines of text that can be compared in one go. The map, health, gold
        // and nodes come from the static Journey and Save, and just the deck comes from the
        // argument, so the first snapshot has to be taken before the restart.
        static string[] Run(TestGame game) =>
            [
                $"{Save.UseMap} {Journey.MapScreen.Hp} {Journey.MapScreen.Money}",
                .. Journey.MapScreen.Nodes.Select(node => $"{node.Event?.ID} {node.Unlock} {node.Pass}"),
                .. game.Main.PlayerTeamTotalCount(out _).Select(card => $"{card.ID} {card.Number}"),
            ];
    }

    [Fact]
    public void Quitting_in_mid_battle_leaves_the_choice_open()
    {
        using var game = new TestGame(Fork);
        game.OpenMap("Fork");
        game.Tap(Node("East"));
        game.Run(2);
        // Entering the battle closes West at once, but that choice is not kept until the battle is
        // won: the restart below offers both starts again.
        Assert.Equal(["East"], Choices);

        using var again = game.Restart();
        Assert.Equal(["West", "East"], Choices);
    }

    [Fact]
    public void Each_boss_leads_to_the_next_map_at_full_hp_and_the_moon_ends_the_run()
    {
        using var game = new TestGame();
        game.OpenMap("Meadow");
        List<int> levels = [];
        List<string> titles = [Title()];
        while (Save.UseMap != "Moon")
        {
            // Set low before the boss falls, so that the 20 on the next map can come only from a
            // refill.
            game.Main.Hp = 5;
            // The boss node is told to move on directly, which spares the test its battle.
            Node("Boss").NextLevel();
            game.Run(1);
            Assert.Equal("20", Journey.MapScreen.Hp);
            // The point itself is dropped. The call is here to fail when the first node of the new
            // map cannot be reached by a tap.
            game.PointOn(Journey.Choices[0]);
            levels.Add(Save.Level);
            titles.Add(Title());
        }
        // The save counts levels from 0 and the title from 1, so leaving Meadow gives 1, shown as
        // Level 2. The fifth level has two maps, which is why 4 comes twice: five steps, six maps
        // and six titles.
        Assert.Equal([1, 2, 3, 4, 4], levels);
        // The last level has two maps, and its title must not let the first pass for the end of the run.
        Assert.Equal("Clover Meadow\nLevel 1, The Countryside", titles[0]);
        // The map's name before the line break is left open, since a level can have more than one
        // map to draw from.
        Assert.EndsWith("\nLevel 2, The Seashore", titles[1]);
        Assert.Equal(
            ["Level 5, The Machine City, map 1 of 2", "The Moon\nLevel 5, The Machine City, map 2 of 2"],
            [titles[^2].Split('\n')[1], titles[^1]]
        );

        // The loop stops on arrival at the Moon with its boss still standing. Moving on from there
        // has no next map, so the run is over and the map window is left without content.
        Node("Boss").NextLevel();
        Assert.True(game.Main.IsGameOver && !UIMapWindow.HaveContent());
    }

    private static string Title() => Journey.MapScreen.Title;

    [Fact]
    public void A_saved_event_that_the_game_no_longer_has_is_drawn_anew()
    {
        using var game = new TestGame(Fork);
        game.OpenMap("Fork");
        // The save holds EventBattle_z2 for East, while the changed text knows that battle as z3
        // alone. Looking up the old ID gives the message listed as expected, and the new draw can
        // weigh only z1 at 0 against z3 at 1, so East gets z3.
        using var again = game.Restart(options =>
            options with
            {
                Yaml = Fork.Replace("_z2", "_z3"),
                Expected = ["The ID could not be found"],
            }
        );
        Assert.Equal("EventBattle_z3", Node("East").Event?.ID);
    }

    [Fact]
    public void The_tutorial_is_offered_once_even_when_it_is_declined()
    {
        using var game = new TestGame();
        game.EnterVillage();
        game.Tap("Map");
        game.Run(1);
        Assert.Contains(Localisation.Get("WatchTeaching"), game.VisibleTexts());
        game.TapText(Localisation.Get("Cancel"));

        using var again = game.Restart();
        // Asking for the map window too keeps the test from passing just because nothing has
        // opened yet.
        Assert.True(again.IsShowing<UIMapWindow>() && !again.IsShowing<YesModalViewWindow>());
    }

    [Fact]
    public void The_distance_lags_behind_a_dragged_map()
    {
        using var game = new TestGame();
        game.OpenMap("Meadow");
        var (land, far) = (Node("Boss").Transform, Journey.MapScreen.Transform.Search("Distance"));
        // The heights are copied as numbers before the drag, since the transforms themselves move
        // with it.
        var before = (Land: land.Position.Y, Far: far?.Position.Y);

        game.DragFrom(new Vector2(640, 200), new Vector2(0, 300));
        // If the land moves by 300, the distance has to move by 150 to 270. A map without a
        // Distance layer makes the quotient null, which becomes 0 and falls outside the range.
        Assert.InRange((far?.Position.Y - before.Far) / (land.Position.Y - before.Land) ?? 0, 0.5f, 0.9f);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_choice_of_a_map_can_be_seen_and_tapped_when_its_turn_comes(string name)
    {
        using var game = new TestGame();
        game.OpenMap(name);
        Layouts.AssertSound(game);
        // The opening choices come first, then the successors of each node in turn. A last node
        // has none, and its empty row passes without a check.
        foreach (var row in Journey.MapScreen.Nodes.Select(node => node.Successors).Prepend(Journey.Choices))
        {
            // The flags are set by hand to open exactly this row, which saves playing up to it.
            // UpdateUI then has to take them over, and the second of running time lets the view
            // settle before the taps are tried.
            foreach (var node in Journey.MapScreen.Nodes)
                node.Unlock = row.Contains(node);
            Journey.MapScreen.UpdateUI();
            game.Run(1);
            Assert.All(row, node => game.PointOn(node));
        }
    }

    /// <summary>The swamp and the ruins share a level and its waves, but each map's battles are fought in its own land.</summary>
    [Fact]
    public void The_swamp_s_battles_are_fought_in_the_swamp_and_not_before_the_ruins()
    {
        using var game = new TestGame();
        // Collects the battles that any node of the map can draw, leaves out those in the
        // Primitive scene, and names the picture on the Far layer of each remaining scene. Single
        // demands one shared picture: two different ones fail, and so does a map without such
        // battles. A sprite without a drawing counts as an empty name, so it is not passed over.
        string FarOf(string map) =>
            Resources
                .Require<Template>($"Connection/{map}")
                .Instantiate(active: false)
                .Require<ConnectionHub>()
                .m_ConnectionMap.SelectMany(node => node.Candidates)
                .Select(each => DataManager.GetIdObject<EventBase>(each.m_EventId))
                .OfType<EventBattle>()
                .Where(battle => battle.ScenesName != "Primitive")
                .Select(battle =>
                    Resources
                        .Require<Template>($"Scenes/{battle.ScenesName}")
                        .Instantiate(active: false)
                        .Transform.Find("Far")!
                        .SceneObject.Require<Sprite>()
                        .Drawing?.Name
                    ?? ""
                )
                .Distinct()
                .Single();

        Assert.Equal(("SwampFar", "JungleFar"), (FarOf("Swamp"), FarOf("Ruins")));
    }

    /// <summary>The title, the figures and the button above the map stay over it wherever it is scrolled.</summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void Nothing_of_a_map_covers_the_bar_above_it(string name)
    {
        using var game = new TestGame();
        game.OpenMap(name);
        var view = Journey.MapScreen.Transform.Find("View")!.SceneObject.Require<ScrollView>();
        var bar = Journey.MapScreen.Transform.Find("Bar")!;
        List<string> findings = [];
        foreach (var shape in Layouts.WindowShapes)
        {
            game.Runtime.ScreenSize = shape;
            game.Run(0.5f);
            // Read again for each window shape, as the resize may change the content's bounds.
            // With content from -900 to 500 the offsets run from -500 to 900 in steps of 40, which
            // makes 36 positions.
            var (top, bottom) = (view.ContentBounds.Max.Y, view.ContentBounds.Min.Y);
            for (var offset = -top; offset <= -bottom; offset += 40)
            {
                view.JumpTo(new Vector2(view.Offset.X, offset));
                game.Step();
                var shown = game.VisibleWidgets();
                // The place in the list of visible widgets is taken as the drawing order. Index is
                // applied before filtering, so that bar parts and map parts keep comparable
                // numbers.
                var barParts = shown.Index().Where(each => each.Item.Transform.IsWithin(bar)).ToList();
                foreach (
                    var (index, widget) in shown.Index().Where(each => each.Item.Transform.IsWithin(view.Transform))
                )
                    if (barParts.Find(part => part.Index < index && Overlaps(part.Item, widget)) is { Item: { } under })
                        findings.Add($"{shape}: {widget.SceneObject} over {under.SceneObject}");
            }
        }
        // The same pair tends to turn up at many offsets, so repeats are dropped and the message
        // stops at 20.
        Assert.True(findings.Count == 0, string.Join('\n', findings.Distinct().Take(20)));

        static bool Overlaps(Widget a, Widget b) => !a.WorldRect.Intersect(b.WorldRect).IsEmpty;
    }

    /// <summary>Shops and camps are services, met again by design; any other event may come once on a way through a map.</summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void No_way_through_a_map_can_meet_a_battle_or_an_event_twice(string name)
    {
        using var game = new TestGame();
        var map = Resources.Require<Template>($"Connection/{name}").Instantiate(active: false).Require<ConnectionHub>();
        // Lists the full ways from a node to an end by recursion. In Fork, West would give West,
        // Store, Boss and West, Fight, Boss. A node that led back to itself would keep this from
        // ending; Problems reports such a loop.
        IEnumerable<List<ConnectionMap>> Ways(ConnectionMap from) =>
            from.Successors.Count == 0
                ?
                [
                    [from],
                ]
                : from.Successors.SelectMany(Ways).Select(way => way.Prepend(from).ToList());
        foreach (var way in map.m_ConnectionMap.Where(node => node.PointType == PointType.Start).SelectMany(Ways))
        {
            // The candidates of one node are alternatives, so an ID repeated within a node counts
            // once. The same ID in two nodes of a way counts twice, even if a lucky draw would
            // avoid the meeting.
            var met = way.SelectMany(node => node.Candidates.Select(each => each.m_EventId).Distinct())
                .Where(id =>
                    DataManager.GetIdObject<EventBase>(id) switch
                    {
                        EventShop => false,
                        EventChance chance => !chance.HaveChanceType(EventChance.ChanceType.MedicalStation),
                        _ => true,
                    }
                );
            Assert.True(
                met.CountBy(id => id).All(each => each.Value == 1),
                string.Join(" > ", way.Select(node => node.SceneObject.Name))
            );
        }
    }

    /// <summary>
    /// Each row spoils Fork with one replacement. Without West's link nothing leads to Store, as
    /// East goes to Fight alone, and sending Store to West closes the loop West, Store, West. The
    /// last row breaks the candidate list and not the map, so the problems of both are joined
    /// before the search.
    /// </summary>
    [Theory]
    [InlineData("draws: Store, next: [Boss]", "draws: Store", "Node Store is a dead end.")]
    [InlineData("next: [Store, Fight]", "next: [Fight]", "Node Store cannot be reached.")]
    [InlineData("draws: Store, next: [Boss]", "draws: Store, next: [West]", "Node West leads back to itself.")]
    [InlineData("EventShop_z1: 1", "EventShop_z7: 1", "There is no EventBase 'EventShop_z7'.")]
    public void The_content_check_finds_a_broken_map(string sound, string broken, string finding)
    {
        using var game = new TestGame(Fork.Replace(sound, broken));
        var map = Resources.Require<Template>("Connection/Fork").Instantiate(active: false).Require<ConnectionHub>();
        Assert.Contains(
            finding,
            map.Problems().Concat(Resources.Require<CandidateList>("Candidates/Store").Problems())
        );
    }

    /// <summary>
    /// Single fails on a missing name and on a repeated one, so a node's name has to be unique
    /// within the open map.
    /// </summary>
    private static ConnectionMap Node(string name) =>
        Journey.MapScreen.Nodes.Single(node => node.SceneObject.Name == name);

    /// <summary>Taps a battle, wins it at once, and takes the first card on offer.</summary>
    private static void Win(TestGame game, string node)
    {
        DataManager.GetSave<PlayerProfile>().SetReadTeaching(PlayerProfile.Teaching.Teaching_5);
        game.Tap(Node(node));
        game.Run(2);
        FightMain.Instance?.Win();
        game.Run(4);
        game.Tap("Candidate1");
        game.Run(1);
        game.Tap("Confirm");
        game.Run(3);
        // Callers can read the next choices right away, because the map is known to be showing
        // again.
        Assert.True(game.IsShowing<UIMapWindow>());
    }
}
