namespace Piccolo.Game.Scenes.Delivery;

/// <summary>The delivery's log lines, word for word (the two verdicts end in a space).</summary>
public static class DeliveryLines
{
    public const string Pizza = "PIZZA";
    public const string Delivery = "Delivery";
    public const string NoCustomer = "Delivery: no customer to bring";
    public const string Happy = "Zadovoljni smo picom :) :) :) ";
    public const string Unhappy = "Nismo zadovoljni picom! :( :( :( ";
}
