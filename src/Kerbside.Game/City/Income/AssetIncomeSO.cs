/*
 * Binds the AssetIncome table to the DataCustom base and adds no members.
 */
namespace Kerbside.Game;

public sealed class AssetIncomeSO : DataCustom<AssetIncome>;
