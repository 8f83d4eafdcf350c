namespace Farhold.Game.Persons.Catalogue;

/// <summary>What a row of "persons.json" and the joined record made from it have in common.</summary>
public abstract class PersonProfile
{
    /// <summary>Identifies the person in data, saves, battles and quests.</summary>
    public int person_id;

    /// <summary>Phrase key of the name.</summary>
    public string name = "";

    /// <summary>The animated character, under "Characters/".</summary>
    public string skin_default = "";

    /// <summary>Sprite name of the small portrait.</summary>
    public string icon = "";

    /// <summary>Sprite name of the large portrait.</summary>
    public string big_avatar = "";

    /// <summary>Phrase key of the description.</summary>
    public string descriprion = "";

    /// <summary>Kept for the designers; no rule reads it.</summary>
    public int gender;

    /// <summary>Selects the level cap of the living quarters, and counts for hero-type quests.</summary>
    public int type;

    /// <summary>Battle tags, which abilities may require of their targets.</summary>
    public List<string> tags = [];

    /// <summary>Kept for the designers; no rule reads it.</summary>
    public int rarity;

    /// <summary>The item that counts as this person's fragments; 0 for one that cannot be played.</summary>
    public int fragment_item_id;

    /// <summary>Hit points at the start, and their growth with each level and each star.</summary>
    public int hp_base, hp_level_up, hp_stars_up;

    /// <summary>The stats at level 1 with one star.</summary>
    public int power_base, armor_base, speed_base;

    /// <summary>Their growth with each level.</summary>
    public float power_level_up, armor_level_up, speed_level_up;

    /// <summary>Their growth with each star.</summary>
    public int power_stars_up, armor_stars_up, speed_stars_up;

    /// <summary>Walking speed, in pixels a second.</summary>
    public int move_speed_pix;

    /// <summary>1 lists the person even before it is owned; 0 hides it.</summary>
    public int visible;

    /// <summary>One row for each rank that can be left behind.</summary>
    public List<PersonRangData> upgrades = [];

    /// <summary>One row for each star; the first one prices the unlock.</summary>
    public List<PersonStarsStaticData> stars = [];

    /// <summary>Damage with any of these tags does not hurt the person.</summary>
    public List<string> immun_damage_tags = [];

    /// <summary>The spawn points that it likes, best first.</summary>
    public List<int> spawn_points = [];

    protected PersonProfile()
    {
    }

    protected PersonProfile(PersonProfile row)
    {
        person_id = row.person_id;
        name = row.name;
        skin_default = row.skin_default;
        icon = row.icon;
        big_avatar = row.big_avatar;
        descriprion = row.descriprion;
        gender = row.gender;
        type = row.type;
        tags = row.tags;
        rarity = row.rarity;
        fragment_item_id = row.fragment_item_id;
        (hp_base, hp_level_up, hp_stars_up) = (row.hp_base, row.hp_level_up, row.hp_stars_up);
        (power_base, power_level_up, power_stars_up) = (row.power_base, row.power_level_up, row.power_stars_up);
        (armor_base, armor_level_up, armor_stars_up) = (row.armor_base, row.armor_level_up, row.armor_stars_up);
        (speed_base, speed_level_up, speed_stars_up) = (row.speed_base, row.speed_level_up, row.speed_stars_up);
        move_speed_pix = row.move_speed_pix;
        visible = row.visible;
        upgrades = row.upgrades;
        stars = row.stars;
        immun_damage_tags = row.immun_damage_tags;
        spawn_points = row.spawn_points;
    }

    /// <summary>The equipment of this rank and the price of leaving it.</summary>
    public PersonRangData? GetRankRow(int rank) => upgrades.Find(row => row.upgrade_num == rank);

    /// <summary>The price of reaching this many stars; 1 is the unlock.</summary>
    public PersonStarsStaticData? GetStarRow(int starLevel) => stars.Find(row => row.star_level == starLevel);
}
