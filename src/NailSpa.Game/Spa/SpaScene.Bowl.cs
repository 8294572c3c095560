using NailSpa.Game.Common;
using NailSpa.Game.Frame;
using NailSpa.Platform;
using static NailSpa.Game.Common.SceneKit;

namespace NailSpa.Game.Spa;

// The bowl stages: the girl behind the table, the bowl, the jug, the dropper, the plate of petals, the hand forward and the steamer.
internal sealed partial class SpaScene
{
    private IReadOnlyDictionary<string, string> Skin => SkinTones.Recolour(scene.Engine.Settings.GetInt(FrameNames.ToneKey));

    private void BuildBowl()
    {
        var part1 = d.part1 = Empty("part1", world);

        // The girl, her resting arms and the hand she holds forward later.
        var girl = d.Girl = Sprite("Girl", Picture("spa/girl", Skin), world, SpaLayout.Girl.x, SpaLayout.Girl.y, SpaLayout.GirlOrder, SpaLayout.GirlScale);
        var eyes = Sprite("EyesClosed", Picture("spa/girl_eyes_closed", Skin), girl, 0, 0, SpaLayout.GirlFaceOrder, active: false);
        girl.AddComponent(new EyeClose { closeEye = eyes });
        d.GirlArms = Sprite("GirlArms", Picture("spa/girl_arms", Skin), world, SpaLayout.Girl.x, SpaLayout.Girl.y, SpaLayout.GirlArmsOrder, SpaLayout.GirlScale);
        // Touch her face and she giggles; she beams at every finished stage.
        var happy = Sprite("Happy", Picture("spa/girl_happy", Skin), girl, 0, 0, SpaLayout.GirlFaceOrder, active: false);
        Trigger(girl, size: SpaLayout.GirlFaceSize, offset: SpaLayout.GirlFace);
        Reacting(girl, happy, SpaLayout.GirlHop, d.GirlArms);
        d.FrontHand = Sprite("FrontHand", Picture("spa/front_hand", Skin), part1, SpaLayout.FrontHand.x, SpaLayout.FrontHand.y, SpaLayout.FrontHandOrder, SpaLayout.FrontHandScale, active: false);

        // The bowl: water and drops grow in when their pulses are switched on.
        var bowl = d.Bowl = Sprite(SpaNames.Bowl, Picture("spa/bowl", SpaTints.Bowl(theme)), part1, SpaLayout.BowlStart.x, SpaLayout.BowlStart.y, SpaLayout.BowlOrder);
        Trigger(bowl, size: SpaLayout.BowlTouch);
        var water = Sprite("Water", "spa/bowl_water", bowl, 0, 0, SpaLayout.BowlWaterOrder, scale: SpaLayout.BowlFillStartScale);
        water.AddComponent(new ScaleHelper2 { FinalScale = Vec3.One, easeType = Ease.easeOutBack, loopType = LoopType.none, time = SpaLayout.BowlFillSeconds }).Enabled = false;
        var liquid = Sprite("Drops", "spa/bowl_liquid", bowl, 0, 0, SpaLayout.BowlDropsOrder, scale: SpaLayout.BowlFillStartScale);
        liquid.AddComponent(new ScaleHelper2 { FinalScale = Vec3.One, easeType = Ease.easeOutElastic, loopType = LoopType.none, time = SpaLayout.BowlFillSeconds }).Enabled = false;
        d.patelpos = SpaLayout.PetalPlaces.Select((p, i) => Empty($"PetalPlace{i}", bowl, p.x, p.y)).ToArray();
        var steam = d.steam = Sprite("Steam", "spa/steam", part1, SpaLayout.Steam.x, SpaLayout.Steam.y, SpaLayout.SteamOrder, SpaLayout.SteamScale, active: false);
        steam.AddComponent(new MoveHelperGen { FinalScale = SpaLayout.Steam + SpaLayout.SteamRise, loopType = LoopType.pingPong, time = SpaLayout.SteamRiseSeconds });
        Effects.Steam(steam, "SteamPuffs", SpaLayout.SteamPuffs.x, SpaLayout.SteamPuffs.y);

        // The jug, on offer from the start, with a hint hand showing the way to the bowl.
        var jug = Sprite(SpaNames.WaterJug, "spa/jug", part1, SpaLayout.JugStart.x, SpaLayout.JugStart.y, SpaLayout.ToolOrder, SpaLayout.JugScale);
        d.WaterJug = jug;
        // The stream hangs straight down from the spout once the jug is tipped by 45 degrees, in front of the far rim
        // and the water so it is seen to land in the bowl.
        Sprite("Stream", "spa/jug_stream", jug, SpaLayout.JugStream.x, SpaLayout.JugStream.y, SpaLayout.JugStreamOrder, rotation: -SpaLayout.PourTilt, active: false);
        Trigger(jug);
        PickUp(jug);
        Pulse(jug, true);
        var hint = d.pingpongHand = Sprite("HintHand", Picture("frame/hint_drag", Skin), part1, SpaLayout.JugHintFrom.x, SpaLayout.JugHintFrom.y, SpaLayout.HintOrder);
        hint.AddComponent(new MoveHelperGen { FinalScale = SpaLayout.JugHintTo, loopType = LoopType.pingPong, time = SpaLayout.JugHintSeconds });

        // The dropper and the plate of petals wait off to the right.
        // The dropper lies with its tip to the left, so tipping it by 45 degrees points the tip down into the bowl.
        var dropper = d.DropTool = Sprite(SpaNames.DropTool, (Sprite?)null, part1, SpaLayout.OffRight.x, SpaLayout.OffRight.y, SpaLayout.ToolOrder, SpaLayout.DropperScale);
        Sprite("Drips", "spa/dropper_drops", dropper, SpaLayout.DropperDrips.x, SpaLayout.DropperDrips.y, SpaLayout.DropperDripsOrder, rotation: -SpaLayout.PourTilt, active: false);
        Sprite("Glass", "spa/dropper", dropper, SpaLayout.DropperGlass.x, SpaLayout.DropperGlass.y, SpaLayout.ToolOrder, rotation: SpaLayout.DropperGlassTilt);
        Trigger(dropper, size: SpaLayout.DropperTouch, offset: SpaLayout.DropperGlass);
        PickUp(dropper);
        Pulse(dropper, false);

        var plate = d.FlowerPlate = Sprite("FlowerPlate", "spa/plate", part1, SpaLayout.OffRight.x, SpaLayout.OffRight.y, SpaLayout.PlateOrder, SpaLayout.PlateScale);
        for (int i = 0; i < SpaNames.PetalCount; i++)
        {
            var at = SpaLayout.PetalsOnPlate[i];
            var petal = Sprite(SpaNames.Petal, $"spa/petal_{i}", plate, at.x, at.y, SpaLayout.PetalOrder, rotation: SpaLayout.PetalTilt + SpaLayout.PetalTiltStep * i);
            Trigger(petal, fit: SpaLayout.PetalTouchFit);
            PickUp(petal);
            Pulse(petal, true, grow: SpaLayout.PetalPulseGrow, time: SpaLayout.PetalPulseSeconds + SpaLayout.PetalPulseStep * i);
        }
        var petalHint = d.PetalHand = Sprite("PetalHint", "spa/petal_hint", part1, SpaLayout.PetalHint.x, SpaLayout.PetalHint.y, SpaLayout.HintOrder, SpaLayout.PetalHintScale, active: false);
        petalHint.AddComponent(new MoveHelperGen { FinalScale = SpaLayout.PetalHintTo, loopType = LoopType.pingPong, time = SpaLayout.PetalHintSeconds });

        // The front-hand variant's hint and done button, not used by this layout.
        d.handIndication = Sprite("HandIndication", Picture("frame/hint_drag", Skin), part1, SpaLayout.FrontHandHint.x, SpaLayout.FrontHandHint.y, SpaLayout.HintOrder, active: false);
        d.DoneButton = Empty("DoneButton", front, active: false);
    }

    /// <summary>"Bring your hand" and the hold-me steamer, over the bowl.</summary>
    private void BuildBowlButtons()
    {
        var handButton = d.HandButton = Button("HandButton", Picture("frame/btn_hand", Skin), front, SpaLayout.BowlButton.x, SpaLayout.BowlButton.y, d.ShowHand, active: false);
        handButton.AddComponent(new HeartBeatAnimationEffect { intensity = SpaLayout.HandButtonBeat, delay = SpaLayout.HandButtonBeatDelay });

        var steamer = d.SteamerButon = Image("SteamerButton", "frame/btn_steamer", front, SpaLayout.BowlButton.x, SpaLayout.BowlButton.y, hits: true, active: false);
        var hold = steamer.AddComponent(new Button());
        hold.OnPointerDown.Add(d.TurnOnMachine);
        hold.OnPointerUp.Add(d.TurnOffMachine);
        var hint = Image("Hint", Picture("frame/hint_press", Skin), steamer, SpaLayout.SteamerHint.x, SpaLayout.SteamerHint.y);
        hint.AddComponent(new MoveHelperGen { FinalScale = SpaLayout.SteamerHintTo, loopType = LoopType.pingPong, time = SpaLayout.SteamerHintSeconds });
    }
}
