/*
 * Holds the strings that tie a raise to its listeners on the event bus. EventDispatch uses the
 * name as a dictionary key, so the match is exact, case included, and a name without listeners is
 * raised without effect or error. They must stay constants to be usable as arguments of
 * EventListenAttribute, and each text must stay distinct, because two constants with the same text
 * would share one list of listeners.
 */
namespace Kerbside.Game;

public static partial class Defines
{
    /// <summary>The names of the events on the bus.</summary>
    public static class Events
    {
        public const string UpdateSound = "UpdateSound";
        public const string CoinChange = "CoinChange";
        public const string TrailChange = "TrailChange";
        public const string EnvironmentChange = "EnvironmentChange";
        public const string GrannyChange = "GrannyChange";
        public const string CheckNoti = "CheckNoti";
        public const string CoinMultiChange = "CoinMultiChange";
        public const string CollectCoin = "CollectCoin";
        public const string CoinToCollect = "CoinToCollect";
        /// <summary>
        /// The text differs from the constant's name: a listener bound to the literal
        /// "ShowAllHintBuyHouse" would not hear this event. DisableHintBuyHouse is the counterpart
        /// by text.
        /// </summary>
        public const string ShowAllHintBuyHouse = "EnableHintBuyHouse";
        public const string ShowDecorAnim = "ShowDecorAnim";
        public const string ShowHouseAnim = "ShowHouseAnim";
        public const string ShowBtnBuild = "ShowBtnBuild";
        public const string DisableBtn = "DisableBtn";
        public const string EnableBtn = "EnableBtn";
        public const string SwitchScene = "SwitchScene";
        public const string Move = "Move";
        public const string HideDialogFully = "HideDialogFully";
        public const string CanSpinAgain = "CanSpinAgain";
        public const string DisableAllShopTab = "DisableAllShopTab";
        public const string EnableAllShopTab = "EnableAllShopTab";
        public const string RWRefreshAllDecors = "RWRefreshAllDecors";
        public const string UpdateComplimentTaskProgress = "UpdateComplimentTaskProgress";
        public const string ShowRace = "ShowRace";
        public const string ShowDialogRaceProgressAfterJoinRace = "ShowDialogRaceProgressAfterJoinRace";
        public const string HideRace = "HideRace";
        public const string UpdateRace = "UpdateRace";
        public const string AddListRace = "AddListRace";
        public const string AddTimeEnd = "AddTimeEnd";
        public const string EnableBtnShowLevel = "EnableBtnShowLevel";
        public const string DisableBtnShowLevel = "DisableBtnShowLevel";
        public const string UpdateBoosterState = "UpdateBoosterState";
        public const string ReleaseCarInDETC = "ReleaseCarInDETC";
        public const string ReleaseMainCarDETC = "ReleaseMainCarDETC";
        /// <summary>
        /// The spelling is part of the key, so a listener bound by a literal has to repeat it
        /// exactly.
        /// </summary>
        public const string ConpleteGenerateCar = "ConpleteGenerateCar";
        public const string SetCityAccessible = "SetCityAccessible";
        public const string InterruptTime = "InterruptTime";
        public const string NoAds = "NoAds";
        public const string ResetProgressBar = "ResetProgressBar";
        public const string HideHint = "HideHint";
        public const string DisableHintBuyHouse = "DisableHintBuyHouse";
    }
}
