namespace LootLane.Game.Purchases;

/// <summary>What a price is paid in. Bucks are the bills; nothing is ever taken for a price in real money.</summary>
public enum CurrencyType { Coin, Buck, RealMoney }
