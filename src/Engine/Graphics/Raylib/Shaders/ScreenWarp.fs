#version 330
// A heat-haze warp: the sprite is sampled through a drifting value noise, scaled by
// _NoiseScaleX/Y and moving at _NoiseSpeedX/Y, and only where _RangeTex is opaque.
in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D _MainTex;
uniform sampler2D _RangeTex;
uniform float _Time;
uniform float _NoiseScaleX;  // default 0.01
uniform float _NoiseScaleY;  // default 0.01
uniform float _NoiseSpeedX;  // default 0.1
uniform float _NoiseSpeedY;  // default 0.1

out vec4 finalColor;

float hash(vec2 p)
{
    return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453);
}

float noise(vec2 p)
{
    vec2 i = floor(p);
    vec2 f = fract(p);
    vec2 u = f * f * (3.0 - 2.0 * f);
    return mix(mix(hash(i), hash(i + vec2(1.0, 0.0)), u.x),
               mix(hash(i + vec2(0.0, 1.0)), hash(i + vec2(1.0, 1.0)), u.x), u.y) * 2.0 - 1.0;
}

void main()
{
    float range = texture(_RangeTex, fragTexCoord).a;
    vec2 p = fragTexCoord * 12.0;
    vec2 offset = vec2(noise(p + vec2(_Time * _NoiseSpeedX * 10.0, 0.0)) * _NoiseScaleX,
                       noise(p + vec2(17.0, _Time * _NoiseSpeedY * 10.0)) * _NoiseScaleY);
    finalColor = texture(_MainTex, fragTexCoord + offset * range) * fragColor;
}
