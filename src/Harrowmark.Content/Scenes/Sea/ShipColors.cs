namespace Harrowmark.Content;

/// <summary>Paints a ship and its sails in the colours of the side that holds it, which can change between two fights.</summary>
internal sealed class ShipColors(sc_fight fight, (MeshView Timber, MeshView Cloth) ship, Func<int> holder) : Component
{
    private int? shown;

    protected override void OnUpdate()
    {
        var team = holder();
        if (team != shown && (team == Teams.Player ? fight.FU_0 : fight.FU_1) is [var army, ..])
        {
            shown = team;
            var arms = BannerOf(army) ?? Heraldry.OfClan(army.clan);
            ship.Cloth.Material = ship.Cloth.Material with { Picture = arms };

            // Near a corner no charge covers the field.
            ship.Timber.Dyes = Dyes.Of(arms.At(arms.Width / 20, arms.Height / 20));
        }
    }

    private Picture? BannerOf(ClassGlobalMapUnit army) =>
        army.flag == ClassFlag.NoBanner ? null : fight.script_info.flag.ElementAtOrDefault(army.flag)?.image;
}
