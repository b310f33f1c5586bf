using System.Collections;
using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Main;

/// <summary>The order: drawn when the phone is answered, taken with the big tick.</summary>
public partial class MainSceneController
{
    /// <summary>Draws one of the predefined orders and writes it into the cloud.</summary>
    public void GetRandomOrder()
    {
        var orders = Gm?.orders ?? Catalogues.Shared?.Orders;
        if (orders is null || orders.orders.Count == 0)
        {
            Log.Write(MainLines.NoOrder);
            return;
        }
        pizza = orders.returnRandomPizza();
        if (orderDialogCloud?.Transform.Find(OrderTextName)?.GameObject.GetComponent<Text>() is { } text)
        {
            text.Content = OrderText.Build(pizza);
        }
        orderDialogCloud?.GetComponentInChildren<OrderPictures>()?.Show(pizza);
    }

    public void TakeOrder()
    {
        // The tick works once: the customer is already on the way out.
        if (_orderTaken || pizza is null)
        {
            return;
        }
        _orderTaken = true;
        StepFlow.Click();
        var gm = Gm;
        if (gm is not null)
        {
            gm.orderedPizza = pizza;
        }
        if (orderDialogCloud?.GetComponent<OnMainSceneScriptForMoveObjects>() is { } om)
        {
            om.StartRoutine(om.moveObject());
        }
        if (character?.GetComponent<OnMainSceneScriptForMoveObjects>() is { } cm)
        {
            cm.StartRoutine(cm.moveObject());
        }
        StartRoutine(waitFor2SecAndTakeOrders());
        if (gm is not null)
        {
            gm.pizza.cheeses.Clear();
            gm.pizza.toppings.Clear();
            gm.pizza.seasoning.Clear();
            // The last pizza's dough, shape, sauce and degree stay until the steps write them
            // again; the order ticket counts only what is made for this order.
            gm.progress.Clear();
        }
        StartRoutine(waitForOneSecThenLoadNext());
    }

    private bool _orderTaken;

    private static IEnumerator waitForOneSecThenLoadNext()
    {
        yield return Wait.Seconds(1f);
        SceneArrival.PlayOverlay(TransitionOverlay.Show);
    }

    private static IEnumerator waitFor2SecAndTakeOrders()
    {
        Log.Write(MainLines.WaitAndLoadNext);
        yield return Wait.Seconds(2f);
        StepFlow.Menus?.LoadNextScene();
    }
}
