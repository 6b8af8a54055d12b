in vec3 vLocal;
in vec3 vLocalNormal;
in vec3 vWorld;
in vec3 vNormal;
in vec3 vToEye;
in vec3 vShadow;
in vec2 vUv;
in vec4 vPaint;
flat in vec3 vFinish;
flat in vec4 vTint;

uniform float uTime;
uniform vec4 uPixel;
uniform vec3 uToSun;
uniform vec3 uSunColor;
uniform vec3 uSkyColor;
uniform vec3 uGroundColor;
uniform float uShadowStrength;
uniform vec4 uMainTextureArea;
uniform sampler2D uMainTexture;
uniform sampler2DShadow uShadowMap;
uniform sampler2D uSurroundings;

out vec4 fragment;

struct Surface
{
    vec3 local;
    vec3 localNormal;
    vec3 world;
    vec3 toEye;
    vec2 uv;
    vec2 screen;
    vec4 tint;
    vec3 albedo;
    float alpha;
    vec3 normal;
    float gloss;
    float metal;
    float glow;
};

#pragma surface

float sunShare()
{
    const float reach = 0.75 / SHADOW_SIZE;
    float lit = texture(uShadowMap, vShadow + vec3(reach, reach * 0.5, -0.001))
        + texture(uShadowMap, vShadow + vec3(-reach, -reach * 0.5, -0.001));
    return mix(1.0, lit * 0.5, uShadowStrength);
}

// Bright bands, as of a studio's lamps, make metal read as metal; the probe adds the colours around it.
vec3 mirrored(vec3 direction)
{
    vec2 place = direction.xz / (abs(direction.y) + 1.0) * 0.5 + 0.5;
    vec4 around = textureLod(uSurroundings, place, 0.0);
    vec3 below = around.rgb + uGroundColor * (1.0 - around.a);
    float band = abs(fract(dot(direction, vec3(0.55, 0.8, 0.35)) + 0.2) - 0.5) * 2.0;
    vec3 above = uSkyColor + smoothstep(0.25, 0.75, band) * 0.6;
    return mix(below * 0.45 + 0.5 + band * 0.3, above, smoothstep(-0.15, 0.25, direction.y));
}

vec3 lighted(Surface s)
{
    float sun = sqrt(max(dot(s.normal, uToSun), 0.0)) * sunShare();
    vec3 light = mix(uGroundColor, uSkyColor, s.normal.y * 0.5 + 0.5) + uSunColor * sun;
    float facing = dot(s.normal, s.toEye);
    vec3 bounced = 2.0 * facing * s.normal - s.toEye;
#ifdef METAL
    light = mix(light, mirrored(bounced) * (0.85 + 0.2 * sun), s.metal);
#endif
    float shine = max(dot(bounced, uToSun), 0.0);
    shine *= shine;
    shine *= shine;
    shine *= shine;
    float rim = 1.0 - clamp(facing, 0.0, 1.0);
    float highlight = s.gloss * (shine * shine * sun * 0.5 + rim * rim * rim * 0.3);
    return s.albedo * mix(light, vec3(1.1), s.glow) + highlight;
}

void main()
{
    vec4 paint = vPaint;
#ifdef TEXTURED
    vec4 texel = textureLod(uMainTexture, uMainTextureArea.xy + uMainTextureArea.zw * fract(vUv), 0.0);
    paint *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
    Surface s = Surface(
        vLocal, vLocalNormal, vWorld, normalize(vToEye), vUv, gl_FragCoord.xy * uPixel.xy, vTint,
        paint.rgb, paint.a, normalize(vNormal), vFinish.x, vFinish.y, vFinish.z);
#ifdef CUSTOM
    surface(s);
#endif
#ifdef LIT
    vec3 colour = lighted(s);
#else
    vec3 colour = s.albedo;
#endif
#if defined(BLEND_OPAQUE)
    fragment = vec4(colour, 1.0);
#else
    fragment = vec4(min(colour, 1.0), 1.0) * clamp(s.alpha, 0.0, 1.0);
#endif
}
