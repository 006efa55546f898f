/*
 * Strikes two armed dummies, one also carrying a shield, through ShieldDamage and checks the
 * family of clip the mixer starts for each.
 */
namespace Harrowmark.Tests;

public sealed class BlowSoundTests : SkirmishTest
{
    [Theory]
    [InlineData(HitMaterials.Edge)]
    [InlineData(HitMaterials.Blunt)]
    [InlineData(HitMaterials.Point)]
    public void A_melee_blow_parried_by_a_weapon_clashes_as_steel_and_one_on_a_shield_knocks_on_wood(int material)
    {
        var (bare, shielded) = (Dummy(1, Ahead(3), Sword), Dummy(1, Ahead(6), Sword, Shield));
        var started = new List<SoundClip>();
        // Subscribed before the blows, because the assertion reads both the clips and their order.
        Engine.Service<Mixer>().Started += started.Add;

        bare.ShieldDamage(10, material, null);
        shielded.ShieldDamage(10, material, null);

        Assert.Equal(["steel", "shield"], started.Select(clip => clip.Family));
    }
}
