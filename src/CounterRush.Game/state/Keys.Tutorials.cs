namespace CounterRush.Game.State;

public static partial class Keys
{
    // Map, upgrade and boost tutorials.

    /// <summary>string flag, default "": "Done" once the first level-map tutorial finished.</summary>
    public const string FirstTutorial = "FirstTutorial";
    /// <summary>string flag, default "": "Done" once the boost tutorial finished or was skipped.</summary>
    public const string BoostTutorial = "BoostTutorial";
    /// <summary>int, default 0: upgrade tutorial, 1 pending, 2 finished.</summary>
    public const string UpgradeTut = "UpgradeTut";
    /// <summary>int, default 0: upgrade tutorial step, 1 confirm pop-up opened, 2 guide moved on.</summary>
    public const string UTP = "UTP";

    // Burger first-level tutorial.

    /// <summary>string flag, default "": "Done" once the burger first-level tutorial finished.</summary>
    public const string GameTutorial = "GameTutorial";
    /// <summary>string flag, default "": "Done" once the burning-food lesson was shown.</summary>
    public const string GameTutorial2 = "GameTutorial2";
    /// <summary>int 1..7, default 0: burger tutorial tap step.</summary>
    public const string TutClick = "TutClick";
    /// <summary>string flag, default "": "Done" once the first tutorial burger order was given; reset "ddDone".</summary>
    public const string BurgerTutorial = "BurgerTutorial";
    /// <summary>string flag, default "": "Done" once the first tutorial coke order was given; reset "ddDone".</summary>
    public const string CokeTutorial = "CokeTutorial";
    /// <summary>string flag, default "": "Active" while moves from ingredient stations to stoves are taught; reset "dddActive".</summary>
    public const string Tut_Active = "Tut_Active";
    /// <summary>string flag, default "", of the ingredient stations: "Active" or "DisActive".</summary>
    public const string Tutu_Active = "Tutu_Active";
    /// <summary>string flag, default "", of the ingredient stations: "Active" or "DisActive".</summary>
    public const string Tutu_Active1 = "Tutu_Active1";
    /// <summary>string flag, default "", of the pizza pan: "Active" or "DisActive".</summary>
    public const string Tutu_Active2 = "Tutu_Active2";

    // Burger item tutorials: "Active" while running, "Done" after.

    /// <summary>string flag, default "": hot dog tutorial.</summary>
    public const string GameTutorial_HD = "GameTutorial_HD";
    /// <summary>string flag, default "": ketchup tutorial.</summary>
    public const string GameTutorial_K = "GameTutorial_K";
    /// <summary>string flag, default "": cheese tutorial.</summary>
    public const string GameTutorial_C = "GameTutorial_C";
    /// <summary>string flag, default "": tomato tutorial.</summary>
    public const string GameTutorial_T = "GameTutorial_T";

    // Donut tutorials.

    /// <summary>string flag, default "": "Done" once the donut first-level tutorial finished.</summary>
    public const string DonutGameTutorial = "DonutGameTutorial";
    /// <summary>int 0..2, default 0: donut tutorial tap step.</summary>
    public const string D_TutClick = "D_TutClick";
    /// <summary>string flag, default "" ("Active", "Done"): chocolate bowl tutorial.</summary>
    public const string DonutGameTutorial_C = DonutGameTutorial + "_C";
    /// <summary>string flag, default "" ("Active", "Done"): chocolate sprinkles tutorial.</summary>
    public const string DonutGameTutorial_CC = DonutGameTutorial + "_CC";
    /// <summary>string flag, default "" ("Active", "Done"): strawberry bowl tutorial.</summary>
    public const string DonutGameTutorial_S = DonutGameTutorial + "_S";
    /// <summary>string flag, default "" ("Active", "Done"): strawberry sprinkles tutorial.</summary>
    public const string DonutGameTutorial_SR = DonutGameTutorial + "_SR";
    /// <summary>string flag, default "" ("Active", "Done"): shake machine tutorial.</summary>
    public const string DonutGameTutorial_Shake = DonutGameTutorial + "_Shake";
    /// <summary>string flag, default "" ("Active", "Done"; reset "NotDone"): shake tutorial, shaking step.</summary>
    public const string DonutGameTutorial_Shaking = DonutGameTutorial + "_Shaking";
    /// <summary>string flag, default "" ("Active", "Done"): shake tutorial, fruit step.</summary>
    public const string DonutGameTutorial_ShakeFruit = DonutGameTutorial + "_ShakeFruit";
    /// <summary>string flag, default "" ("Active", "Done"): shake tutorial, wafer step.</summary>
    public const string DonutGameTutorial_ShakeWaffer = DonutGameTutorial + "_ShakeWaffer";
    /// <summary>string flag, default "" ("Active", "Done"): shake tutorial, serving step.</summary>
    public const string DonutGameTutorial_ShakeDone = DonutGameTutorial + "_ShakeDone";
    /// <summary>string flag, default "" ("Done", "NotDone"): the tutorial shake order of donut level 45 was given.</summary>
    public const string DonutGameTutorial_Shaker = DonutGameTutorial + "_Shaker";

    // Pizza tutorials.

    /// <summary>string flag, default "": "Done" once the pizza first-level tutorial finished.</summary>
    public const string PizzaGameTutorial = "PizzaGameTutorial";
    /// <summary>int 1..2, default 0: pizza tutorial tap step at the stations.</summary>
    public const string P_TutClick = "P_TutClick";
    /// <summary>int 1..2, default 0: pizza tutorial tap step at the pan.</summary>
    public const string P_TutClicki = "P_TutClicki";
    /// <summary>string flag, default "" ("Active", "Done"): chicken topping tutorial.</summary>
    public const string GameTutorial_Chick = "GameTutorial_Chick";
    /// <summary>string flag, default "" ("Active", "Done"): sausage topping tutorial.</summary>
    public const string GameTutorial_Sausage = "GameTutorial_Sausage";
    /// <summary>string flag, default "" ("Active", "Done"): prawn topping tutorial.</summary>
    public const string GameTutorial_Prown = "GameTutorial_Prown";
    /// <summary>string flag, default "" ("Active", "Done"): meat topping tutorial.</summary>
    public const string GameTutorial_Meat = "GameTutorial_Meat";
    /// <summary>string flag, default "" ("Active", "Done"): vegetable topping tutorial.</summary>
    public const string GameTutorial_Veg = "GameTutorial_Veg";
}
