namespace Engine.Testing;

public class TestHost;
