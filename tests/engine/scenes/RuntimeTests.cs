namespace Brimlock.Tests;

public sealed class RuntimeTests
{
    [Fact]
    public void SystemsRunInOneOrderWhicheverWasUsedFirst()
    {
        using var run = new TestRun();
        run.Runtime.Service<Bell>();
        run.Runtime.Service<Anvil>();
        run.Runtime.Service<Whistle>();

        run.Frames();

        Assert.Equal([nameof(Whistle), nameof(Anvil), nameof(Bell)], run.LogLines);
    }

    private class Anvil : IRuntimeSystem
    {
        public virtual int Order => RunOrder.Normal;

        public void BeginFrame() => Log.Info(GetType().Name);
    }

    private sealed class Bell : Anvil;

    private sealed class Whistle : Anvil
    {
        public override int Order => RunOrder.Early;
    }
}
