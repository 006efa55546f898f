/*
 * Dresses figures on the preview stage and checks what is shown, where it hangs and how the
 * cameras stand. Item adds a look to the item table and returns its index, Soldier puts such
 * indices into armour slots, and Show has the stage build the figure. Worn then finds a model
 * among the figure's attachments. Activate picks controls, camera, banner and background, and
 * tests that depend on these call it before Show.
 */
namespace Harrowmark.Tests;

public sealed class PreviewTests : EngineTest
{
    private readonly sc_info info = InfoObject.Create(GameTables.Shared);
    private readonly sc_body_screen stage;

    /// <summary>
    /// The stage needs info, which a field initializer could not read from another field, so it is
    /// built in the constructor.
    /// </summary>
    public PreviewTests() => stage = PreviewStage.Build(info);

    private Figure Figure => stage.Dresser!.Figure;

    [Fact]
    public void Activating_chooses_controls_background_and_banner_and_the_camera_glides_during_a_pause()
    {
        // With the clock's scale at zero game time stands still, so the camera can arrive only if
        // its glide does not depend on it.
        Clock.Scale = 0;
        stage.Activate(true, PreviewControls.TurnOnly, PreviewCameras.Face, ClassFlag.NoBanner, PreviewBackgrounds.Curtain);
        Player.WaitSeconds(2);

        Assert.Equal([false, false, true], stage.gui.Select(root => root.Shown));
        Assert.Equal([false, false, true], stage.interior.Select(background => background.Shown));
        Assert.False(stage.flag.Shown);
        Assert.InRange(
            stage.camera_tr.Transform.Position.DistanceTo(stage.camera_point[PreviewCameras.Face].Transform.Position), 0, 0.01f);

        // Banner 3 must take its picture from the entry with the same index in info.flag.
        stage.Activate(true, 0, 0, 3, 0);
        Assert.Same(info.flag[3].image, stage.flag.Child("flag")!.Require<MeshView>().Material.Picture);
    }

    [Fact]
    public void A_panes_buttons_turn_the_figure_and_move_the_camera_during_a_pause()
    {
        PreviewStage.Pane(stage).Build("Window");
        Clock.Scale = 0;
        stage.Activate(true, PreviewControls.TurnAndZoom, PreviewCameras.WholeFigure, 0, 0);
        Show(Soldier());
        Player.WaitFrames(3);

        // Starting and ending at the same point makes this a press held for one second of frames,
        // which turns the figure by about 50 degrees.
        Player.Drag(stage.button_next!.rect.Center, stage.button_next.rect.Center, Clock.UpdatesPerSecond);
        Player.Click(stage.button_camera[PreviewCameras.Legs]);
        // Building the figure anew must keep the angle and camera that were just chosen.
        Show(Soldier());

        Assert.Equal(stage.angle_man + 50, stage.angle, 4f);
        Assert.Equal(PreviewCameras.Legs, stage.camera_index);
    }

    /// <summary>
    /// The first row has the great helm in its slot but not put on, so nothing is hidden. Worn, it
    /// hides hair, face and beard, while the coif hides the beard alone.
    /// </summary>
    [Theory]
    [InlineData("helmet/greathelm", false, true, true, true)]
    [InlineData("helmet/kettle", true, false, true, true)]
    [InlineData("helmet/coif", true, false, true, false)]
    [InlineData("helmet/greathelm", true, false, false, false)]
    public void A_helmet_hides_what_it_covers(string look, bool worn, bool hair, bool face, bool beard)
    {
        ClassGlobalUnit hero = Soldier((ArmorSlots.Helmet, Item(look)));
        hero.player = true;
        Show(hero, helmet: worn);

        Assert.Equal((hair, face, beard), (stage.hair is not null, stage.face is not null, stage.beard is not null));
    }

    [Theory]
    [InlineData("helmet/greathelm", PreviewCameras.Conversation, true)]
    [InlineData("helmet/hounskull", PreviewCameras.Face, true)]
    [InlineData("helmet/hounskull", PreviewCameras.WholeFigure, false)]
    [InlineData("helmet/kettle", PreviewCameras.Conversation, true)]
    public void A_portrait_shows_the_face_under_a_closed_helmet_opened(string look, int camera, bool face)
    {
        ClassGlobalUnit hero = Soldier((ArmorSlots.Helmet, Item(look)));
        hero.player = true;
        stage.Activate(true, PreviewControls.None, camera, ClassFlag.NoBanner, PreviewBackgrounds.Camp);
        Show(hero);

        var paths = EquipmentLooks.Paths(look);
        // The second path, where a look has one, is the opened model. The portrait cameras use it,
        // and the whole figure keeps the first, closed one.
        var opened = camera != PreviewCameras.WholeFigure && paths.Length > 1;
        Assert.Equal(face, stage.face is not null);
        Assert.NotNull(Worn(paths[opened ? 1 : 0]));
        Assert.True(!opened || stage.beard is null, "the beard stays under the mail");
    }

    [Fact]
    public void A_crossbowman_carries_his_crossbow_in_his_left_hand_and_a_bowman_his_bow_on_his_back()
    {
        Show(Soldier((ArmorSlots.Ranged, Item("crossbow/light", WeaponClasses.Crossbow))));
        Assert.Equal(HumanRig.Left.Item, Worn("crossbow/light")!.Bone);
        // The weapon's class also goes to the animator, whose values are floats, hence the cast.
        Assert.Equal((float)WeaponClasses.Crossbow, Figure.Animator.Values[HumanParameters.WeaponType]);

        Show(Soldier((ArmorSlots.Ranged, Item("bow/long", WeaponClasses.Bow))));
        Assert.Equal(stage.point_weapon[2].Bone, Worn("bow/long")!.Bone);
    }

    [Fact]
    public void The_hero_wears_his_chosen_face_and_a_woman_no_beard_whatever_numbers_are_stored()
    {
        // The body numbers 40, 41 and 18 must not decide the look: for the hero, face and skin
        // tone both come from player_face, here 8.
        ClassGlobalUnit hero = Soldier();
        (hero.player, hero.man, hero.body) = (true, BodyKinds.Woman, [new(40), new(41), new(18)]);
        info.save_info.player_face = 8;
        Show(hero);

        Assert.Null(stage.beard);
        Assert.Same(info.tex_face[BodyKinds.Woman].texture[8], stage.face!.Part.Picture);
        Assert.Equal((PackedColor)info.SkinTones[8], Figure.View.Dyes.Skin);
    }

    /// <summary>
    /// Class alone does not settle the place: of the two-handed weapons the axe hangs at point 1,
    /// like the spear, and the sword at 3. Both also leave out the shield, though one is in its
    /// slot.
    /// </summary>
    [Theory]
    [InlineData("sword/arming", WeaponClasses.OneHanded, ItemNameRows.Sword, 0, true)]
    [InlineData("spear/spear", WeaponClasses.Pole, ItemNameRows.Spear, 1, true)]
    [InlineData("great/axe", WeaponClasses.TwoHanded, ItemNameRows.Axe, 1, false)]
    [InlineData("great/sword", WeaponClasses.TwoHanded, ItemNameRows.Sword, 3, false)]
    public void A_weapon_hangs_where_its_kind_is_carried(string look, int weaponClass, int name, int point, bool withShield)
    {
        Show(Soldier((ArmorSlots.Melee, Item(look, weaponClass, name)), (ArmorSlots.Shield, Item("shield/round"))));

        Assert.Equal(stage.point_weapon[point].Offset, Worn(look)!.Offset);
        Assert.Equal(withShield, Worn("shield/round") is not null);
    }

    [Theory]
    [InlineData("bow/long", WeaponClasses.Bow, "thorax")]
    [InlineData("crossbow/light", WeaponClasses.Crossbow, "thigh.R")]
    public void A_quiver_hangs_by_its_weapons_kind(string look, int weaponClass, string bone)
    {
        Show(Soldier((ArmorSlots.Ranged, Item(look, weaponClass))));

        // For these weapons the first path is the weapon itself and the second its quiver.
        Assert.Equal(bone, HumanRig.Skeleton.NameOf(Worn(EquipmentLooks.Paths(look)[1])!.Bone));
    }

    [Fact]
    public void A_complete_figure_gets_only_its_helmet_and_horse_and_the_next_figure_replaces_both()
    {
        int body = Item("body/plate");
        // This flag makes the body item a complete figure. The club is then left out, and the two
        // attachments counted below are the helmet and the horse.
        info.objects[body].value[0] = true;
        stage.Activate(true, 0, 0, 0, 0);
        Show(Soldier((ArmorSlots.Costume, body), (ArmorSlots.Helmet, Item("helmet/cap")), (ArmorSlots.Melee, Item("mace/club")),
            (ArmorSlots.Horse, Item("horse/pony"))));
        Player.WaitFrames(2);

        Assert.Equal(2, Figure.Attachments.Count);
        Assert.Equal(stage.angle_man + stage.angle_horse, Figure.Transform.Angles.Y, 0.5f);
        Assert.True(stage.cameras.Transform.LocalPosition.Y > 0, "the cameras rise for a rider");
        Assert.True(stage.cameras.Transform.LocalScale.X > 1, "and stand back, so that the whole horse is in the picture");

        Show(Soldier());
        // The cameras return to their height and scale in a frame after the riderless figure is
        // shown, so one must pass before they are read.
        Player.WaitFrames();
        Assert.Single(stage.Entity.AllBelow<Figure>());
        Assert.Equal(0, stage.cameras.Transform.LocalPosition.Y);
        Assert.Equal(1, stage.cameras.Transform.LocalScale.X);
    }

    [Fact]
    public void A_costume_without_a_model_gives_the_bare_body()
    {
        int broken = Item("body/plate");
        // The name leads to no model, so the stage has to fall back on the default body's.
        info.objects[broken].objects_name = ["nowhere"];
        Show(Soldier((ArmorSlots.Costume, broken)));

        Assert.NotNull(Worn(info.objects[Items.DefaultBody].objects_name[0]));
    }

    /// <summary>
    /// Slots that are not named get item 0, because Array.Find returns a default pair when nothing
    /// matches. If a slot is named twice, the first pair counts.
    /// </summary>
    private static ClassGlobalUnit Soldier(params (int Slot, int Item)[] worn) => new()
    {
        body = [new(0), new(3), new(10)],
        armor = [.. Enumerable.Range(0, ArmorSlots.SoldierCount)
            .Select(slot => new ClassInt(Array.Find(worn, pair => pair.Slot == slot).Item))],
    };

    private void Show(ClassGlobalUnit unit, bool helmet = true) => stage.CreateUnit(unit, true, true, true, false, true, helmet);

    /// <summary>
    /// Compares model objects, so it relies on Load giving the same object for the same path; the
    /// result is null when no attachment has that model.
    /// </summary>
    private Attachment? Worn(string path) =>
        Figure.Attachments.FirstOrDefault(part => part.Model == Resources.Load<FigureModel>(path));

    /// <summary>
    /// Appends the item in a new, longer array and returns its last index, so earlier indices stay
    /// valid, but an array reference taken before the call lacks the new item. The objects array
    /// starts with a null for each path.
    /// </summary>
    private int Item(string look, int weaponClass = 0, int name = 0)
    {
        string[] paths = EquipmentLooks.Paths(look);
        var item = new ClassObject
        {
            objects_name = paths,
            objects = new Template?[paths.Length],
            value = EquipmentLooks.Flags(look),
        };
        (item.type2, item.name_index) = (weaponClass, name);
        info.objects = [.. info.objects, item];
        return info.objects.Length - 1;
    }
}
