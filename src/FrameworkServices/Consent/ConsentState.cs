/*
 * Pairs a type with its status; value equality lets ConsentService detect changes.
 */
namespace Ostrel.Privacy;

public readonly record struct ConsentState(ConsentType ConsentType, ConsentStatus ConsentStatus);
