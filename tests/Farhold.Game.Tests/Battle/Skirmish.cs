using Farhold.Game.Battle.Engine;
using Farhold.Game.Battle.Engine.Flow;
using Farhold.Game.Battle.View.Hud;
using Farhold.Game.Battle.View.Units;
using Farhold.Game.Core.Startup;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Tests.Items;
using static Farhold.Game.Battle.Engine.BattleDataModel;
using static Farhold.Game.Core.Constants;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Tests.Battle;

/// <summary>The real game at its outpost, with a few round-numbered fighters and one battle for them to fight.</summary>
internal sealed class Skirmish : IDisposable
{
    /// <summary>1000 hit points; shoots for 100 every 2 s, and has a ray for 300 that costs 6 energy.</summary>
    public const int Gunner = 1;

    /// <summary>100 hit points and no abilities, but first in the acting order.</summary>
    public const int Bystander = 2;

    /// <summary>100 hit points; charges once, half a second into the battle.</summary>
    public const int Charger = 3;

    /// <summary>250 hit points; shoots as the gunner does.</summary>
    public const int Bandit = 4;

    /// <summary>5000 hit points and no abilities.</summary>
    public const int Wall = 5;

    /// <summary>Starts a shot every 200 ms, so that none reaches its strike.</summary>
    public const int Fumbler = 6;

    /// <summary>Kills a small unit with a blow that needs no wind-up, just after the charger sets off.</summary>
    public const int Sniper = 7;

    public const int BattleId = 11, Cost = 6, StartEnergy = 20, Exp = 7, Loot = 40;
    public const float FlightSeconds = 0.4f;

    private const string Shot = """
        "animation": "Attack", "attacker_apex_fx": "muzzle_pulse", "bullet_fx": "shell_pulse", "defender_apex_fx": "hit_pulse"
        """;

    public static readonly (string, string)[] Tables =
    [
        ItemFixtures.Catalogue,
        (GameServices.StartConfig, $$"""
            {
              "items": [{ "id": 2, "count": {{StartEnergy}} }],
              "persons": [{ "id": 1, "level": 1 }, { "id": 2, "level": 1 }]
            }
            """),
        (ConfigNames.Abilities, $$"""
            { "abilities": [
              {{Ability(1, """ "cooldown_ms": 2000, "bullet_duration_ms": 400, "damage_koeff": 1 """)}},
              {{Ability(2, """ "isUltimate": true, "need_energy": 6, "bullet_duration_ms": 200, "damage_koeff": 3 """)}},
              {{Ability(3, """ "start_cooldown_ms": 500, "cooldown_ms": 99000, "special_action": 1, "damage_koeff": 1 """)}},
              {{Ability(4, """ "cooldown_ms": 200, "bullet_duration_ms": 60000, "damage_koeff": 1 """)}},
              {{Ability(5, """ "start_cooldown_ms": 550, "cooldown_ms": 99000, "damage_koeff": 1 """)}}
            ] }
            """),
        (ConfigNames.Persons, $$"""
            {
              "persons": [
                {{Person(Gunner, 1000, $$"""
                    { "ability_id": 1, {{Shot}} }, { "ability_id": 2, "animation": "Ultimate", "ray_fx": "ray_lance" }
                    """)}},
                {{Person(Bystander, 100, "", speed: 200)}},
                {{Person(Charger, 100, """{ "ability_id": 3, "animation": "Attack", "attacker_apex_fx": "cast_roar" }""")}},
                {{Person(Bandit, 250, $$"""{ "ability_id": 1, {{Shot}} }""")}},
                {{Person(Wall, 5000, "")}},
                {{Person(Fumbler, 1000, $$"""{ "ability_id": 4, {{Shot}} }""")}},
                {{Person(Sniper, 1000, """{ "ability_id": 5, "animation": "IdleWeapon" }""")}}
              ],
              "levels": [{ "level": 1, "exp": 100 }]
            }
            """),
        (ConfigNames.Battles, $$"""
            {
              "chapters": [{ "chapter_id": 1, "point_name": "Chapter1", "first_battle_id": 11, "next_chapter_id": -1 }],
              "battles": [
                {
                  "battle_id": 11, "next_battle_id": 12, "cost": {{Cost}}, "exp": {{Exp}}, "back_prefab": "LandingFlats",
                  "rewards": [{ "item_id": 1, "count": {{Loot}}, "chance": 1 }, { "item_id": 3, "count": 5, "chance": 0 }]
                },
                { "battle_id": 12, "next_battle_id": -1 }
              ]
            }
            """),
    ];

    private readonly GameServices services;

    /// <param name="options">The host's options.</param>
    /// <param name="tables">Configuration texts to add, or to use instead.</param>
    public Skirmish(HeadlessOptions? options = null, params (string, string)[] tables)
    {
        services = GameServices.Start(
            options ?? new(),
            () => new StartApplication { isLoadTestLobby = true, isEnableTutorial = false },
            [.. Tables, .. tables]);
        Game = new GameDriver(services.Host);
        Game.WaitForOutpost();
        Controller.OnBattleEnd += (battle, team) => Endings.Add((battle, team));
        Controller.OnUpdateUnitStates += (units, _) => Shown.Add(units);
    }

    public GameDriver Game { get; }

    public BattleController Controller => (BattleController)Game.Get<IBattleController>();

    public List<(int Battle, int WinTeam)> Endings { get; } = [];

    /// <summary>The units of each tact that was shown.</summary>
    public List<IReadOnlyList<BattleUnitDynamicData>> Shown { get; } = [];

    public BattleBrawlDataModel.BattleStaticData Record => Game.Get<IChaptersComplexStaticDataManager>().GetBattleInfo(BattleId)!;

    public int Stars => Game.Get<IChapterAndBattleController>().GetBattleBrawl(BattleId)!.StarsCount;

    public int Count(int itemId) => Game.Get<IInventoryController>().GetCountItems(itemId);

    public IPersonDynamicData Hero(int id) => Game.Get<IPersonController>().GetPerson(id)!;

    public List<IPersonDynamicData> Team(params int[] ids) =>
        [.. ids.Select(id => new PersonDynamicData(Game.Get<IPersonComplexStaticDataManager>().GetPersonData(id)!))];

    /// <summary>Asks for the battle, with the heroes in the slots from the front.</summary>
    public void Request(int[] heroes, int[] enemies, bool isFree = false)
    {
        List<IPersonInfoForBattle> team = [.. Team(heroes).Select((hero, slot) => new PersonInfoForBattle(hero, slot))];
        Controller.SetBattleData(team, Team(enemies), 1, Record);
        Controller.ExecuteBattle(isFree);
    }

    /// <summary>Plays until the battle's screen is up, which is before the first tact.</summary>
    public void Begin(int[] heroes, int[] enemies, bool isFree = false)
    {
        Request(heroes, enemies, isFree);
        Game.WaitUntil(() => App.Scenes.FindFirst<BattleScreenUIView>() is not null);
    }

    public void Fight(int[] heroes, int[] enemies, bool isFree = false)
    {
        Begin(heroes, enemies, isFree);
        Game.WaitFor("Continue", 60);
    }

    public BattleUnitStateData State(int unitId) => Shown[^1].Single(unit => unit.Id == unitId).BattleState;

    public BattleUnitController Unit(int unitId) => Game.Find<BattleUnitsController>().FindUnit(unitId)!;

    public static BattleUnitWidgetUIItemView Widget(int unitId) =>
        App.Scenes.FindAll<BattleUnitWidgetUIItemView>().Single(widget => widget.UnitId == unitId);

    public void Dispose() => services.Dispose();

    private static string Ability(int id, string fields) => $$"""
        { "ability_id": {{id}}, "target_type": 2, "target": 1, "range": 9000, "cooldown_increase_koeff": 1, {{fields}} }
        """;

    private static string Person(int id, int hp, string abilities, int speed = 100) => $$"""
        {
          "person_id": {{id}}, "skin_default": "Vega", "icon": "avatar_1", "big_avatar": "portrait_1", "visible": 1,
          "hp_base": {{hp}}, "power_base": 100, "speed_base": {{speed}}, "move_speed_pix": 300,
          "spawn_points": [0, 1, 2, 3, 4], "abilities": [{{abilities}}]
        }
        """;
}
