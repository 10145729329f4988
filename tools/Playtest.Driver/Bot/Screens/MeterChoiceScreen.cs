namespace Vantorquay.Playtest;

/// <summary>The slot machine's offer to spend a full meter on a jackpot.</summary>
public sealed class MeterChoiceScreen : IScreen
{
    public ScreenLayer layer => ScreenLayer.Turn;
    public bool isShown => SlotMachine.instance?.jackpotMeterButtons[0].isUsable == true;

    public bool Play(Bot bot) => bot.TryPress(SlotMachine.instance.jackpotMeterButtons[bot.isCareful || bot.Sometimes(0.5f) ? 0 : 1]);
}
