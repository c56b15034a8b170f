/*
 * Calls the promotion library by class and method name through OutsideServices.Native and checks
 * the consent answer that comes back through a callback. Listener stands in for the callback
 * interface it names and notes each value with the thread that delivered it.
 */
namespace Parapet.Services.Tests;

public sealed class PromotionLibraryTests
{
    private const string BoolCallback = "promotion.bridge.BoolResultCallback";

    private static INativeClass Helper => OutsideServices.Native.OpenClass("promotion.bridge.BridgeHelper");

    /// <summary>
    /// The stored state is 2 before an answer, then 0 after accepting and 1 after refusing.
    /// </summary>
    [Theory]
    [InlineData(ConsentWindow.AcceptCaption, true, 0)]
    [InlineData(ConsentWindow.RefuseCaption, false, 1)]
    public void The_consent_answer_comes_once_from_another_thread_and_survives_a_crash(string button, bool answer, int stored)
    {
        using var run = new TestEngine();
        var listener = new Listener(BoolCallback);
        Assert.Equal(2, Helper.CallStatic("IsQuillmarGdprOptin"));

        Helper.CallStatic("OpenQuillmarGdprWindow", listener);
        // The extra taps land on the same spot and must not bring a second answer.
        run.Press(button, times: 3);
        run.Wait(1);
        run.Relaunch(crash: true);

        var heard = Assert.Single(listener.Answers);
        Assert.Equal(answer, heard.Value);
        Assert.NotEqual(Environment.CurrentManagedThreadId, heard.Thread);
        Assert.Equal(stored, Helper.CallStatic("IsQuillmarGdprOptin"));
    }

    [Fact]
    public void A_wrong_name_or_a_wrong_callback_is_refused()
    {
        using var run = new TestEngine();

        Assert.Throws<TypeLoadException>(() => OutsideServices.Native.OpenClass("promotion.bridge.Other"));
        // Differs from the real method only in case, so names are matched exactly.
        Assert.Throws<MissingMethodException>(() => Helper.CallStatic("isquillmargdproptin"));
        Assert.Throws<MissingMethodException>(() => Helper.CallStatic("LoadInitialData", new Listener(BoolCallback)));
    }

    private sealed class Listener(string interfaceName) : NativeProxy(interfaceName)
    {
        public List<(bool Value, int Thread)> Answers { get; } = [];

        /// <summary>
        /// Runs on the calling thread, so the thread id must be taken here.
        /// </summary>
        public void OnResult(bool value) => Answers.Add((value, Environment.CurrentManagedThreadId));
    }
}
