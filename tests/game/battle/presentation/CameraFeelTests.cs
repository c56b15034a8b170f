/*
 * Checks the effects that make a fight felt: camera shake, teleport cuts, slow motion and a
 * shaking object. Each test runs in an empty game, adds the component it needs, triggers it and
 * reads transforms or the clock after a wait. NewCamera wires the virtual camera, the real camera
 * and the handler together for the tests that need a view. The slow-motion tests work on the
 * global Clock, whose physics step is scaled along with time.
 */
using EZGame;

namespace Parapet.Game.Tests;

public sealed class CameraFeelTests : IDisposable
{
    private readonly TestEngine game = new(EmptyGame.Definition);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_shake_moves_the_camera_and_fades_out_evenly()
    {
        var view = NewCamera(out var handler);
        var noise = view.SceneObject.Add<CameraNoise>();
        var shake = handler.SceneObject.Add<VirtualCameraShake>();
        game.Step();

        shake.ShakeCamera(3, 1);
        game.Wait(0.5f);
        // The strength falls in a straight line: 3 * (1 - 0.5 / 1) = 1.5 halfway through.
        Assert.Equal(1.5f, noise.AmplitudeGain, 0.01f);
        Assert.NotEqual(Quaternion.Identity, handler.MainCam.Transform.Rotation);

        game.Wait(0.6f);
        Assert.Equal((0, Quaternion.Identity), (noise.AmplitudeGain, handler.MainCam.Transform.Rotation));
    }

    [Fact]
    public void A_teleport_cuts_and_gives_the_damping_back_even_when_repeated()
    {
        var view = NewCamera(out var handler);
        (view.Follow, view.PositionDamping) = (SceneObject.Create("Target").Transform, new Vector3(5));
        game.Step();

        view.Follow.Position = new Vector3(50, 0, 0);
        handler.TeleportCamera(CameraHandler.VCameraType.FPS);
        game.Step(3);
        // The second teleport comes soon after the first, when the damping may still be switched
        // off. Remembering that value as the normal one would leave the camera undamped, so 5 must
        // come back.
        handler.TeleportCamera(CameraHandler.VCameraType.FPS);
        game.Wait(0.5f);

        Assert.Equal((50, new Vector3(5)), (handler.MainCam.Transform.Position.X, view.PositionDamping));
    }

    [Fact]
    public void Slow_motion_recovers_in_game_time_and_so_lasts_longer_in_real_time()
    {
        var slowMotion = SceneObject.Create("Slow").Add<SlowMotion>();

        slowMotion.AnimTimeScale(0.25f, to: 1, from: 0.25f);
        // The physics step shrinks with time, 0.02 * 0.25 = 0.005, which keeps the number of
        // physics steps per real second the same.
        Assert.Equal((0.25f, 0.005f), (Clock.TimeScale, Clock.PhysicsStep));
        game.Wait(0.3f);
        // 0.3 s is longer than the 0.25 s asked for, but the animation is still running because
        // its own time passes slowly too.
        Assert.InRange(Clock.TimeScale, 0.3f, 0.9f);
        game.Wait(0.3f);
        Assert.Equal((1, 0.02f), (Clock.TimeScale, Clock.PhysicsStep));
    }

    [Fact]
    public void A_freeze_ends_in_real_time_or_with_its_component()
    {
        var slowMotion = SceneObject.Create("Slow").Add<SlowMotion>();

        slowMotion.ScaleTimeFor(0, 2);
        // A negative scale has to leave the clock at 0 and must not cut short the two-second
        // freeze.
        slowMotion.ScaleTimeTo(-1);
        game.Wait(1.9f);
        Assert.Equal(0, Clock.TimeScale);
        game.Wait(0.2f);
        Assert.Equal(1, Clock.TimeScale);

        slowMotion.ScaleTimeTo(0);
        // A second component takes over as the instance. The older one is destroyed, and the
        // freeze it held is released with it.
        var newer = SceneObject.Create("Newer").Add<SlowMotion>();
        game.Step();
        Assert.Equal((1, newer, false), (Clock.TimeScale, SlowMotion.INSTANCE, slowMotion.IsAlive()));
    }

    [Fact]
    public void A_shaker_heals_within_a_second_and_leaves_its_object_where_it_was()
    {
        var shaker = SceneObject.Create("Shaken").Add<Shaker>();

        shaker.Shake(2);
        game.Wait(0.25f);
        Assert.NotEqual(Vector3.Zero, shaker.Transform.Position);

        // 1.1 s after the shake began, position and direction must both be back where they
        // started.
        game.Wait(0.85f);
        Assert.Equal(0, shaker.Transform.Position.Length(), 0.001f);
        Assert.Equal(0, shaker.Transform.Forward.AngleTo(Vector3.UnitZ), 0.05f);
    }

    [Fact]
    public void Disabling_slow_motion_in_mid_animation_leaves_time_at_its_normal_pace()
    {
        var slowMotion = SceneObject.Create("Slow").Add<SlowMotion>();
        slowMotion.AnimTimeScale(5, to: 1, from: 0.25f);

        // The animation has nearly five seconds to go, so the normal pace comes from disabling and
        // not from reaching its end.
        slowMotion.Enabled = false;
        game.Step(2);

        Assert.Equal(1, Clock.TimeScale);
    }

    private static VirtualCamera NewCamera(out CameraHandler handler)
    {
        var view = SceneObject.Create("View").Add<VirtualCamera>();
        var lens = SceneObject.Create("Lens");
        // Camera and brain are added while the initializer runs, so the handler joins the object
        // with its references already filled in.
        handler = lens.Add(new CameraHandler
        {
            _mainCamera = lens.Add<Camera>(),
            _brainController = lens.Add<CameraBrain>(),
            _virtualCameras = [view],
        });
        return view;
    }
}
