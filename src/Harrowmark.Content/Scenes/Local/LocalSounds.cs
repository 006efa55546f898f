using static Harrowmark.Content.CombatSounds;

namespace Harrowmark.Content;

/// <summary>Fills the sound banks of a local scene.</summary>
internal static class LocalSounds
{
    public static void Fill(sc_game game)
    {
        game.sound_hit_shield = BlowOnShield;
        game.sound_destroy_shield = ShieldBreaks;
        game.sound_weapon_select = WeaponDrawn;
        game.sound_release_bow = BowDrawn;
        game.sound_shot_bow = BowShot;
        game.sound_shot_crossbow = CrossbowShot;
        game.sound_arrow_hit_target = ArrowInWood;
        game.sound_catapult_shoot = SiegeSounds.CatapultShot;
        game.sound_stone_impact = SiegeSounds.StoneImpact;
        game.sound_horse_death = AnimalSounds.HorseNeigh;
        game.sound_horse_idle = AnimalSounds.HorseSnort;
        game.sound_step_default = EverydaySounds.StepOnEarth;
        game.StepSounds[LocalTags.Metal] = EverydaySounds.StepOnMetal;
        game.StepSounds[LocalTags.Wood] = EverydaySounds.StepOnWood;
        game.StepSounds[LocalTags.Water] = EverydaySounds.StepInWater;
        game.SwingSounds = Swing;
        FillVoices(game, VoiceSounds.Man, VoiceSounds.Woman);
        FillHits(game);
    }

    private static void FillVoices(sc_game game, VoiceSounds man, VoiceSounds woman)
    {
        game.sound_attack = Banks(man.Attack, woman.Attack);
        game.sound_death = Banks(man.Death, woman.Death);
        game.sound_hit_damage = Banks(man.Hurt, woman.Hurt);
        game.sound_fire_damage = Banks(man.Burning, woman.Burning);
        game.sound_cheer_man = Banks(man.Cheer);
        game.sound_cheer_woman = Banks(woman.Cheer);
    }

    /// <summary>
    /// In the order of <see cref="HitMaterials"/>: edge, blunt, stone, point, arrow. A parried spear rings on the blade that
    /// turns it as a sword or a mace does: most men of a field carry spears, so their parries are most of its clashes.
    /// </summary>
    private static void FillHits(sc_game game)
    {
        game.sound_damage = Banks([.. BlowOnMail, .. BlowOnFlesh], BlowOnMail, BodyFalls, BlowOnFlesh, BlowOnFlesh);
        game.sound_shield_damage = Banks(BlowOnShield, BlowOnShield, ShieldBreaks, BlowOnShield, ArrowInWood);
        game.sound_weapon_hit = Banks(SteelOnSteel, SteelOnSteel, BodyFalls, SteelOnSteel, ArrowInWood);
    }

    private static ClassAudioClip[] Banks(params SoundClip[][] banks) =>
        [.. banks.Select(clips => new ClassAudioClip { sound = [.. clips] })];
}
