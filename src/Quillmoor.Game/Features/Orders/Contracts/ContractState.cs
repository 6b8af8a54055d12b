namespace Quillmoor.Game;

/// <summary>Where an order stands. It is derived from the saved record and never stored itself.</summary>
public enum ContractState
{
    newContract,
    inContract,
    success,
    failed,

    /// <summary>VIP orders only: there is no order and no offer, and the next offer is scheduled.</summary>
    pending,
}
