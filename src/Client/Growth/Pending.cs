namespace Quenmoor.Client.Growth;

// TODO(Growth): names that the request records need. Remove each as its real type arrives.
public partial class TraningUserData;
