namespace Harrowmark.Content;

/// <summary>The pieces that each region builds in its own manner, drawn by the kit of the board.</summary>
internal static class KitPieces
{
    extension(Works w)
    {
        public Works TownHouse(Vector2 plan, int storeys)
        {
            w.Kit.TownHouse(w, plan, storeys);
            return w;
        }

        public Works Cottage(Vector2 plan, bool isThatched = true)
        {
            w.Kit.Cottage(w, plan, isThatched);
            return w;
        }

        public Works Sanctuary(Vector2 plan, float height)
        {
            w.Kit.Sanctuary(w, plan, height);
            return w;
        }
    }
}
