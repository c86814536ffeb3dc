#version 330
// A sprite drawn in greys (a locked or unavailable picture), lightened a little so it reads as faded.
in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D _MainTex;

out vec4 finalColor;

void main()
{
    vec4 c = texture(_MainTex, fragTexCoord) * fragColor;
    float g = dot(c.rgb, vec3(0.299, 0.587, 0.114));
    finalColor = vec4(vec3(mix(g, 1.0, 0.2)), c.a);
}
