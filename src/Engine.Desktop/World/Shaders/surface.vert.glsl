layout(location = 0) in vec4 aPositionAndU;
layout(location = 1) in vec4 aNormalAndV;
layout(location = 2) in vec4 aPaint;
layout(location = 3) in vec4 aFinish;
layout(location = 4) in vec4 aRow0;
layout(location = 5) in vec4 aRow1;
layout(location = 6) in vec4 aRow2;
layout(location = 7) in vec4 aTint;
layout(location = 8) in vec4 aTiling;

uniform mat4 uViewProjection;
uniform mat4 uToShadow;
uniform float uShadowTexel;
uniform vec3 uEye;

out vec3 vLocal;
out vec3 vLocalNormal;
out vec3 vWorld;
out vec3 vNormal;
out vec3 vToEye;
out vec3 vShadow;
out vec2 vUv;
out vec4 vPaint;
flat out vec3 vFinish;
flat out vec4 vTint;

void main()
{
    mat3x4 rows = mat3x4(aRow0, aRow1, aRow2);
    vLocal = aPositionAndU.xyz;
    vWorld = vec4(vLocal, 1.0) * rows;
    gl_Position = uViewProjection * vec4(vWorld, 1.0);
#ifndef SHAPE_ONLY
    vec3 scaleSquared = aRow0.xyz * aRow0.xyz + aRow1.xyz * aRow1.xyz + aRow2.xyz * aRow2.xyz;
    vLocalNormal = aNormalAndV.xyz;
    vNormal = normalize(vec4(vLocalNormal / max(scaleSquared, 1e-10), 0.0) * rows);
    vToEye = uEye - vWorld;
    // Looking the shadow up a little off the surface keeps the surface from shading itself.
    vShadow = (uToShadow * vec4(vWorld + vNormal * uShadowTexel * 2.0, 1.0)).xyz * 0.5 + 0.5;
    vUv = vec2(aPositionAndU.w, aNormalAndV.w) * aTiling.xy + aTiling.zw;
    vPaint = aPaint * mix(vec4(1.0), aTint, aFinish.w);
    vFinish = aFinish.xyz;
    vTint = aTint;
    passProperties();
#endif
}
