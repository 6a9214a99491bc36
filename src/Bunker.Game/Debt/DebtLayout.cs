/*
 * Builds the debt panel, hidden at first, and hands the parts that change to DebtUI.
 */
namespace Bunker.Game.Debt;

static class DebtLayout
{
    static readonly Phrase DebtTitle = new("debt.title", "Коллекторы требуют возврат долга!");
    static readonly Phrase DebtDescription = new("debt.description", "Коллекторы пришли за вашим долгом. У вас есть выбор: выплатить долг или отказаться.");
    static readonly Phrase Refuse = new("debt.refuse", "Не отдавать");

    /// <summary>
    /// The amount and the pay button get no words here: DebtUI writes the first in UpdateDebtAmount
    /// and chooses the second in UpdateUI by whether the debt can be paid.
    /// </summary>
    public static DebtUI Build() => Panel(new DebtUI
    {
        debtPanel = Card().Carrying(new PopIn()),
        debtAmountText = Text(40, Palette.Lamp, bold: true),
        payDebtButton = Button(Tone.Accept),
        refuseDebtButton = Button(Tone.Danger).Saying(Refuse),
    }, ui => Place("Debt",
        ui.debtPanel.At(470, 220, 820).With(card => card.Add(Column(28,
            Text(48, Palette.AlarmText, bold: true).Centred().Saying(DebtTitle),
            Body().Centred().Saying(DebtDescription),
            new Widget(Row(16, Icon("Coin", 60), ui.debtAmountText).Anchored(Anchor.Centre)).On(Surfaces.Well).Padded(20),
            ui.payDebtButton,
            ui.refuseDebtButton)))).Hidden());
}
