/// <summary>The names of the sound groups.</summary>
public static class AudioGroupConstrant
{
    /// <summary>
    /// Each constant's value is its own name, by way of nameof. Renaming one therefore changes the
    /// string, and the group's name in AudioDatabase has to change with it; the compiler does not
    /// notice a mismatch.
    /// </summary>
    public const string character_die = nameof(character_die);
    /// <summary>
    /// Constants are copied into the code that uses them, so another assembly keeps the old string
    /// until it is built again.
    /// </summary>
    public const string character_hurt = nameof(character_hurt);
    public const string collect_coin = nameof(collect_coin);
    public const string monster_die = nameof(monster_die);
    public const string ready_go = nameof(ready_go);

    public const string ui_booster = nameof(ui_booster);
    public const string ui_click = nameof(ui_click);
    /// <summary>
    /// BoxLuckySpin plays this when the wheel stops at an empty slice.
    /// </summary>
    public const string ui_negative = nameof(ui_negative);
    public const string ui_purchase = nameof(ui_purchase);
    public const string ui_achievement_open = nameof(ui_achievement_open);
    /// <summary>
    /// BoxLuckySpin plays this when a prize is taken, and hands it over as the callback when the
    /// prize is to be doubled by a video.
    /// </summary>
    public const string ui_claim = nameof(ui_claim);
    public const string ui_daily_gift_open = nameof(ui_daily_gift_open);
    public const string ui_go = nameof(ui_go);
    public const string ui_roll = nameof(ui_roll);
    public const string ui_roll_final_passive = nameof(ui_roll_final_passive);
    /// <summary>
    /// BoxLuckySpin plays this for any prize the wheel stops at, not just for weapons, so a change
    /// to the group is heard there too.
    /// </summary>
    public const string ui_roll_final_weapon = nameof(ui_roll_final_weapon);
    public const string ui_shop_open = nameof(ui_shop_open);
    public const string ui_unlock_character = nameof(ui_unlock_character);

    public const string booster_break = nameof(booster_break);
    public const string booster_health = nameof(booster_health);
    public const string booster_invincible = nameof(booster_invincible);
    public const string booster_speed = nameof(booster_speed);

    /// <summary>
    /// These are plain strings like the rest, so the compiler accepts them in a call for sounds or
    /// for music. AudioDatabase keeps the two kinds in separate arrays, and AudioAction sends them
    /// to separate methods of the manager, so the call has to suit the array that holds the group.
    /// </summary>
    public const string music_win = nameof(music_win);
    public const string music_lose = nameof(music_lose);
    public const string music_menu = nameof(music_menu);

    /// <summary>
    /// Use the constants rather than joining a name from its parts, because the endings are not the
    /// same for all weapons: some have a cast only, some an impact as well, and some a special
    /// form.
    /// </summary>
    public const string weapon_bayonet_cast = nameof(weapon_bayonet_cast);
    public const string weapon_benediction_cast = nameof(weapon_benediction_cast);
    public const string weapon_boomerang_cast = nameof(weapon_boomerang_cast);
    public const string weapon_bow_cast = nameof(weapon_bow_cast);
    public const string weapon_crossbow_cast = nameof(weapon_crossbow_cast);
    public const string weapon_dragonglaive_cast = nameof(weapon_dragonglaive_cast);
    public const string weapon_exterminator_cast = nameof(weapon_exterminator_cast);
    public const string weapon_goldeneagle_cast = nameof(weapon_goldeneagle_cast);
    public const string weapon_icestaff_cast = nameof(weapon_icestaff_cast);
    public const string weapon_knife_cast = nameof(weapon_knife_cast);
    public const string weapon_kunai_cast = nameof(weapon_kunai_cast);
    public const string weapon_zapzapdoom_cast = nameof(weapon_zapzapdoom_cast);
    public const string weapon_pistol_cast = nameof(weapon_pistol_cast);
    public const string weapon_rainmakers_cast = nameof(weapon_rainmakers_cast);
    public const string weapon_rainmakers_impact = nameof(weapon_rainmakers_impact);
    public const string weapon_shotgun_cast = nameof(weapon_shotgun_cast);
    public const string weapon_shuriken_cast = nameof(weapon_shuriken_cast);
    public const string weapon_sword_cast = nameof(weapon_sword_cast);
    public const string weapon_torch_cast = nameof(weapon_torch_cast);
    public const string weapon_traininggloves_cast = nameof(weapon_traininggloves_cast);
    public const string weapon_triplethreat_cast = nameof(weapon_triplethreat_cast);
    public const string weapon_whirlwind_cast = nameof(weapon_whirlwind_cast);
    public const string weapon_bao_vu_cast = nameof(weapon_bao_vu_cast);
    public const string weapon_drunken_missile_cast = nameof(weapon_drunken_missile_cast);
    public const string weapon_drunken_missile_impact = nameof(weapon_drunken_missile_impact);
    public const string weapon_harvest_cast = nameof(weapon_harvest_cast);
    public const string weapon_harvest_cast_special = nameof(weapon_harvest_cast_special);
    public const string weapon_harvest_impact = nameof(weapon_harvest_impact);
    public const string weapon_hellburners_cast = nameof(weapon_hellburners_cast);
    /// <summary>
    /// This weapon has a special impact but no plain one, so a fallback from the special name to
    /// the plain one would find no constant here.
    /// </summary>
    public const string weapon_mjolnir_cast = nameof(weapon_mjolnir_cast);
    public const string weapon_mjolnir_cast_special = nameof(weapon_mjolnir_cast_special);
    public const string weapon_mjolnir_impact_special = nameof(weapon_mjolnir_impact_special);
    public const string weapon_monkey_king_bar_cast = nameof(weapon_monkey_king_bar_cast);
    public const string weapon_monkey_king_bar_cast_special = nameof(weapon_monkey_king_bar_cast_special);
    public const string weapon_nuke_cast = nameof(weapon_nuke_cast);
    public const string weapon_nuke_impact = nameof(weapon_nuke_impact);
    /// <summary>
    /// The one weapon here with an impact and no cast; "weapon_" + name + "_cast" would give a
    /// string that no constant holds.
    /// </summary>
    public const string weapon_surprise_potion_impact = nameof(weapon_surprise_potion_impact);
    /// <summary>
    /// The colour comes last, after cast or impact. The same five colours appear in both sets,
    /// which makes ten names, so a new colour needs two constants.
    /// </summary>
    public const string weapon_harp_cast_blue = nameof(weapon_harp_cast_blue);
    public const string weapon_harp_cast_green = nameof(weapon_harp_cast_green);
    public const string weapon_harp_cast_purple = nameof(weapon_harp_cast_purple);
    public const string weapon_harp_cast_red = nameof(weapon_harp_cast_red);
    public const string weapon_harp_cast_yellow = nameof(weapon_harp_cast_yellow);
    public const string weapon_harp_impact_blue = nameof(weapon_harp_impact_blue);
    public const string weapon_harp_impact_green = nameof(weapon_harp_impact_green);
    public const string weapon_harp_impact_purple = nameof(weapon_harp_impact_purple);
    public const string weapon_harp_impact_red = nameof(weapon_harp_impact_red);
    public const string weapon_harp_impact_yellow = nameof(weapon_harp_impact_yellow);
    public const string weapon_lightsaber_cast = nameof(weapon_lightsaber_cast);
    public const string weapon_lightsaber_cast_special = nameof(weapon_lightsaber_cast_special);

    /// <summary>
    /// This name and the next carry no particular boss; the others below do.
    /// </summary>
    public const string boss_alert = nameof(boss_alert);
    public const string boss_explosion = nameof(boss_explosion);
    public const string boss_cho_momduoi_cast = nameof(boss_cho_momduoi_cast);
    /// <summary>
    /// This attack has a cast, a charge and an impact. Others have fewer, so check that a constant
    /// exists before relying on a stage.
    /// </summary>
    public const string boss_cho_tenlua_cast = nameof(boss_cho_tenlua_cast);
    public const string boss_cho_tenlua_charge = nameof(boss_cho_tenlua_charge);
    public const string boss_cho_tenlua_impact = nameof(boss_cho_tenlua_impact);
    public const string boss_chuot_canrang_cast = nameof(boss_chuot_canrang_cast);
    public const string boss_chuot_canrang_charge = nameof(boss_chuot_canrang_charge);
    public const string boss_chuot_laser_cast = nameof(boss_chuot_laser_cast);
    public const string boss_chuot_laser_charge = nameof(boss_chuot_laser_charge);
    /// <summary>
    /// Charge and impact only; there is no cast to go with them.
    /// </summary>
    public const string boss_chuot_phithan_charge = nameof(boss_chuot_phithan_charge);
    public const string boss_chuot_phithan_impact = nameof(boss_chuot_phithan_impact);
    public const string boss_hoaanthit_bandan_cast = nameof(boss_hoaanthit_bandan_cast);
    public const string boss_hoaanthit_ngoam_cast = nameof(boss_hoaanthit_ngoam_cast);

    /// <summary>
    /// Both enemy names end in cast; neither has a charge or an impact beside it.
    /// </summary>
    public const string enemy_ech_cast = nameof(enemy_ech_cast);
    public const string enemy_matlaser_cast = nameof(enemy_matlaser_cast);

    /// <summary>
    /// A separate set of names for music. nameof gives only the last part, so the value is
    /// "MusicMenu" and not "MusicRegion.MusicMenu".
    /// </summary>
    public static class MusicRegion
    {
        /// <summary>
        /// Not the same string as music_menu above: the two differ in capitals and underscore, and
        /// one cannot stand in for the other.
        /// </summary>
        public const string MusicMenu = nameof(MusicMenu);
        public const string MusicGame = nameof(MusicGame);
        public const string MusicBoss = nameof(MusicBoss);
    }
}
